using Orvane.Engine.Graphics;

namespace Orvane.Toys;

/// <summary>Counts the pieces that are still on a merged toy, and destroys the toy when none is.</summary>
public sealed class ChildExistenceChecker : Behaviour
{
    public Action? OnDestroyAction { get; set; }

    public int PiecedChildCount
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                SceneObject.Destroy();
        }
    }

    protected override void OnStart() => PiecedChildCount = SceneObject.FindAllInChildren<MeshRenderer>().Count;

    protected override void OnDestroy() => OnDestroyAction?.Invoke();
}
