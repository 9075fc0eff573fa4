using Orvane.Tavrin;

namespace Orvane.Core;

/// <summary>Outlines the toys that the hint would take, until the player moves a toy or the level restarts.</summary>
public sealed class OutlineHint : Behaviour
{
    private readonly List<ToyPicker> _toys = [];

    public void GiveOutlineHint() => throw new NotImplementedException();

    /// <param name="ignoreToy">Keeps its outline: the toy that the player has just taken up.</param>
    public void Stop(ToyPicker? ignoreToy) => throw new NotImplementedException();
}
