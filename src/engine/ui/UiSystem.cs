using Orvane.Engine.Input;

namespace Orvane.Engine.UI;

/// <summary>The canvases of a world, and what lies under a point of them.</summary>
public sealed class UiSystem : IPointerRaycaster
{
    private readonly List<Canvas> _canvases = [];
    private long _turns;

    public UiSystem(World world) => world.Pointer.Add(this);

    /// <summary>The canvases to draw in this frame, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    public int Priority => int.MaxValue;

    /// <summary>The field that the keyboard writes into.</summary>
    public TextField? FocusedField { get; internal set; }

    public SceneObject? Pick(Vector2 screenPoint) => Search(screenPoint, all: null);

    /// <summary>Every element that would take the pointer at a point, topmost first.</summary>
    public List<SceneObject> PickAll(Vector2 screenPoint)
    {
        List<SceneObject> all = [];
        Search(screenPoint, all);
        return all;
    }

    /// <summary>Whether an element is on a canvas that is drawn, with no switch off on the way there.</summary>
    public bool Shows(SceneObject element) =>
        IsSwitchedOn(element)
        && (element.Parent is { } parent && Shows(parent)
            || element.Find<Canvas>() is { } canvas && _canvases.Contains(canvas));

    internal static bool IsSwitchedOn(SceneObject element) =>
        element.IsActive && element.Find<Canvas>() is not { Enabled: false };

    internal long NextTurn() => ++_turns;

    internal void Add(Canvas canvas)
    {
        int below = _canvases.FindLastIndex(
            other => (other.Order, other.EnabledAt).CompareTo((canvas.Order, canvas.EnabledAt)) < 0);
        _canvases.Insert(below + 1, canvas);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void UpdateLayout()
    {
        foreach (var canvas in _canvases)
            LayoutGroup.LayOutTree(canvas.SceneObject);
    }

    /// <summary>Returns the topmost hit or, given a list, adds every hit to that instead.</summary>
    private static SceneObject? Search(SceneObject element, Vector2 point, List<SceneObject>? all)
    {
        if (!element.IsActive)
            return null;

        bool isHit = false;
        for (int i = 0; i < element.Behaviours.Count; i++)
        {
            switch (element.Behaviours[i])
            {
                case Canvas { Enabled: false } or CanvasGroup { Enabled: true, TakesPointer: false }:
                case Mask { Enabled: true } mask when !mask.Admits(point):
                    return null;
                case Graphic { IsRunning: true } graphic:
                    isHit |= graphic.Catches(point);
                    break;
                case ScrollView { IsRunning: true } view:
                    isHit |= view.Rect.Contains(point);
                    break;
            }
        }

        for (int i = element.Children.Count - 1; i >= 0; i--)
        {
            if (Search(element.Children[i], point, all) is { } found)
                return found;
        }

        if (isHit)
            all?.Add(element);
        return isHit && all is null ? element : null;
    }

    private SceneObject? Search(Vector2 point, List<SceneObject>? all)
    {
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            if (Search(_canvases[i].SceneObject, point, all) is { } found)
                return found;
        }

        return null;
    }
}
