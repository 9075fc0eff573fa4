using Orvane.Data;
using Orvane.Helpers;

namespace Orvane.DailyReward;

/// <summary>Where the player is in the chain of daily rewards.</summary>
public sealed class DailyRewardData : StoredScriptableObject
{
    private string dateOld = "";
    private int playGameCount;

    /// <summary>
    /// The network date of the last decision that counted, in one of the two forms that <see cref="CheckDate"/>
    /// describes; empty before the first.
    /// </summary>
    public string DateOld
    {
        get => dateOld;
        set => Store(ref dateOld, value ?? "");
    }

    /// <summary>The day of the chain last collected, 1 to 7; 0 before the first reward.</summary>
    public int PlayGameCount
    {
        get => playGameCount;
        set => Store(ref playGameCount, value);
    }

    public void ResetPlayGameCount() => PlayGameCount = 0;

    public void IncreasePlayGameCount() => PlayGameCount++;

    protected override void OnEnable() => Open(Read, writer => writer.Write(dateOld).Write(playGameCount));

    private void Read(RecordReader reader)
    {
        dateOld = reader.ReadString();
        playGameCount = reader.ReadInt32();
    }
}
