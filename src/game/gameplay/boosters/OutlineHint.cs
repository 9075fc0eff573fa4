using Orvane.Tavrin;

namespace Orvane.Core;

/// <summary>Outlines the toys that the hint would take, until the player moves a toy or the level restarts.</summary>
public sealed class OutlineHint : Behaviour
{
    private readonly List<ToyPicker> _toys = [];

    public void GiveOutlineHint()
    {
        // Only the slot-bar editions have a bar to take the hint.
        if (!MatchObjects.TryGetInstance(out var bar))
            return;

        _toys.Clear();
        foreach (var toy in bar.GetTavrinHintTransforms() ?? [])
        {
            if (toy.SceneObject.Find<ToyPicker>() is { } picker)
                _toys.Add(picker);
        }

        foreach (var picker in _toys)
            picker.Highlight();
    }

    /// <param name="ignoreToy">Keeps its outline: the toy that the player has just taken up.</param>
    public void Stop(ToyPicker? ignoreToy)
    {
        foreach (var picker in _toys)
        {
            if (picker.Exists() && picker != ignoreToy)
                picker.RevertHighlight();
        }
    }
}
