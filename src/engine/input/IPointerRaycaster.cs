namespace Orvane.Engine.Input;

/// <summary>Finds what lies under a point of the screen.</summary>
public interface IPointerRaycaster
{
    /// <summary>Raycasters with a higher number are asked first. The UI has the highest.</summary>
    int Priority { get; }

    /// <summary>The topmost object at the point, if any. Called in every frame, so it must not allocate.</summary>
    SceneObject? Pick(Vector2 screenPoint);
}
