namespace Orvane.UI;

/// <summary>The drawing orders of popups. Higher is on top; of equal ones, the one shown last.</summary>
public static class PopupOrder
{
    public const int Hidden = -1;

    /// <summary>The power-up choice after a won level, which waits beneath the chests.</summary>
    public const int Beneath = 98;

    public const int Usual = 99;

    /// <summary>The shop, the daily reward and the touch-blocking panel.</summary>
    public const int Above = 100;

    /// <summary>Collecting the daily reward.</summary>
    public const int Topmost = 101;

    /// <summary>News that must be seen whatever else is open, and whatever opens after it.</summary>
    public const int Alert = 110;
}
