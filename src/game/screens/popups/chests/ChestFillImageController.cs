/*
 * Redraws a chest's bar, count and open button together from the chest's current state, at start
 * and whenever its amount or target changes while this is enabled.
 */
using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>A chest's bar and count, and its open button once it is full.</summary>
public sealed class ChestFillImageController : Behaviour
{
    public required Chest chest { get; init; }

    public required Image mask { get; init; }

    public required Label text { get; init; }

    public required ChestOpener chestOpener { get; init; }

    public void Refresh()
    {
        // An amount equal to the target already counts as full: 10 of 10 shows the button, 9 of 10
        // hides it.
        if (chest.Amount >= chest.Target)
            chestOpener.Show();
        else
            chestOpener.Hide();

        mask.FillAmount = chest.GetChestBarValue();
        text.Text = $"{chest.Amount}/{chest.Target}";
    }

    protected override void OnEnable()
    {
        chest.AmountChanged += Refresh;
        chest.TargetChanged += Refresh;
    }

    protected override void OnStart() => Refresh();

    protected override void OnDisable()
    {
        chest.AmountChanged -= Refresh;
        chest.TargetChanged -= Refresh;
    }
}
