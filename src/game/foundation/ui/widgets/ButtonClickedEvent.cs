/*
 * Carries a button's clicks to the listeners that a popup rebinds.
 */
namespace Orvane.UI;

public sealed class ButtonClickedEvent : Signal;
