namespace Orvane.UI.Shop.Interfaces;

/// <summary>A widget that shows a limited-time offer and ticks once a second.</summary>
public interface ILimitedTimeItem
{
    /// <summary>The offer's length, in seconds.</summary>
    int GetRemainingTime();

    void SetRemainingTime(int value);

    /// <summary>Seconds left; 0 or below once the offer has run out.</summary>
    int GetCalculatedRemainingTime();

    void SetRemainingTimeChangedAction(Action action);

    void RemoveRemainingTimeChangedAction(Action action);
}
