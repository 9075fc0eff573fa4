using Orvane.Data;
using Orvane.Helpers;

namespace Orvane.IAP;

/// <summary>A window of time in which playing costs no life.</summary>
public sealed class UnlimitedLives : StoredScriptableObject
{
    private readonly long unlimitedLivesStartTime;
    private readonly int unlimitedTimeDuration;

    /// <summary>A new window has started.</summary>
    public Action? OnUnlimitedLivesChanged;

    /// <summary>In UTC.</summary>
    public DateTime UnlimitedLivesStartTime
    {
        get => TimeStamp.Decode(unlimitedLivesStartTime);
        set => throw new NotImplementedException();
    }

    /// <summary>In seconds.</summary>
    public int UnlimitedTimeDuration { get => unlimitedTimeDuration; set => throw new NotImplementedException(); }

    public bool HaveUnlimitedLives() => throw new NotImplementedException();

    /// <summary>Whole seconds left; below zero once the window is over.</summary>
    public int CalculateRemainingTimes() => throw new NotImplementedException();

    /// <summary>Lengthens a running window, or starts one now.</summary>
    public void Grant(int seconds) => throw new NotImplementedException();

    protected override void OnEnable() => throw new NotImplementedException();
}
