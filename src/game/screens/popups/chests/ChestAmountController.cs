/*
 * Writes a chest's count into the label on its own object, at start and on amount changes while
 * enabled.
 */
using Orvane.Economy;
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>A chest's count, as "amount/target".</summary>
public sealed class ChestAmountController : Behaviour
{
    private Label _text = null!;

    public required Chest chest { get; init; }

    /// <summary>
    /// An amount of 3 with a target of 10 reads "3/10".
    /// </summary>
    public void Refresh() => _text.Text = $"{chest.Amount}/{chest.Target}";

    protected override void OnCreate() => _text = SceneObject.Get<Label>();

    protected override void OnEnable() => chest.AmountChanged += Refresh;

    protected override void OnStart() => Refresh();

    protected override void OnDisable() => chest.AmountChanged -= Refresh;
}
