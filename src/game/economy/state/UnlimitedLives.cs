using Orvane.Data;
using Orvane.Helpers;

namespace Orvane.IAP;

/// <summary>A window of time in which playing costs no life. Nothing ends it early: it simply runs out.</summary>
public sealed class UnlimitedLives : StoredScriptableObject
{
    private long unlimitedLivesStartTime;
    private int unlimitedTimeDuration;

    /// <summary>A new window has started.</summary>
    public event Action? OnUnlimitedLivesChanged;

    /// <summary>In UTC.</summary>
    public DateTime UnlimitedLivesStartTime
    {
        get => TimeStamp.Decode(unlimitedLivesStartTime);
        set
        {
            unlimitedLivesStartTime = TimeStamp.Encode(value);
            OnUnlimitedLivesChanged?.Invoke();
            Save();
        }
    }

    /// <summary>In seconds.</summary>
    public int UnlimitedTimeDuration
    {
        get => unlimitedTimeDuration;
        set => Store(ref unlimitedTimeDuration, value);
    }

    private double ElapsedSeconds => (Time.UtcNow - UnlimitedLivesStartTime).TotalSeconds;

    public bool HaveUnlimitedLives() => ElapsedSeconds < unlimitedTimeDuration;

    /// <summary>Whole seconds left; below zero once the window is over.</summary>
    public int CalculateRemainingTimes() => int.CreateSaturating(unlimitedTimeDuration - (long)ElapsedSeconds);

    /// <summary>Lengthens a running window, or starts one now.</summary>
    public void Grant(int seconds)
    {
        if (HaveUnlimitedLives())
        {
            UnlimitedTimeDuration = int.CreateSaturating((long)unlimitedTimeDuration + seconds);
            return;
        }

        // The length first, so that whoever hears of the new start finds the whole window.
        UnlimitedTimeDuration = seconds;
        UnlimitedLivesStartTime = Time.UtcNow;
    }

    protected override void OnEnable() => Open(Read, Write);

    private void Read(RecordReader reader)
    {
        unlimitedLivesStartTime = reader.ReadInt64();
        unlimitedTimeDuration = reader.ReadInt32();
        Log.Info("Test Unlimited Start Time " + UnlimitedLivesStartTime);
        Log.Info("Test Date  Time " + Time.UtcNow);
    }

    private void Write(RecordWriter writer) => writer.Write(unlimitedLivesStartTime).Write(unlimitedTimeDuration);
}
