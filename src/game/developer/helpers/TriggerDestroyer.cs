namespace Orvane.Helpers;

/// <summary>Lets a control or an animation take its object away.</summary>
public sealed class TriggerDestroyer : Behaviour
{
    public void Destroy() => SceneObject.Destroy();
}
