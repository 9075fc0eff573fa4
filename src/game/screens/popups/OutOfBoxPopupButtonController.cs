/*
 * Compares the gold held with the cost of clearing the boxes, once at start and again on each
 * ValueChanged while enabled.
 */
using Orvane.Economy;

namespace Orvane.UI;

/// <summary>Lets the gold button be pressed only while the player can pay.</summary>
public sealed class OutOfBoxPopupButtonController : Behaviour
{
    private ButtonWithJumpAnimation _button = null!;

    public required Costs costs { get; init; }

    public required Resource gold { get; init; }

    /// <summary>
    /// Gold equal to the cost is enough, the same test that BuyCleanAllBoxes makes before it takes
    /// payment.
    /// </summary>
    public void OnGoldValueChanged(int amount) => _button.Interactable = amount >= costs.CleanAllBoxesCost;

    protected override void OnCreate() => _button = SceneObject.Get<ButtonWithJumpAnimation>();

    protected override void OnEnable() => gold.ValueChanged += OnGoldValueChanged;

    protected override void OnStart() => OnGoldValueChanged(gold.Amount);

    protected override void OnDisable() => gold.ValueChanged -= OnGoldValueChanged;
}
