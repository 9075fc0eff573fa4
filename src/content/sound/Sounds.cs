using Orvane.Engine.Audio;

namespace Orvane.Content.Sound;

/// <summary>
/// Every sound effect, with its length in seconds and its loudness in dB. What is heard at every move is the quietest.
/// The tuned ones keep to notes that the keys of all the tunes share.
/// </summary>
public static class Sounds
{
    private static readonly List<AudioClip> Made = [];

    /// <summary>Louder than its neighbours, because it is played at less than half volume.</summary>
    public static AudioClip Pick { get; } = Dry("pick", 0.3f, -13, BoardSounds.Pick);

    /// <summary>A toy flies to the slot bar.</summary>
    public static AudioClip Move { get; } = Dry("move", 0.2f, -26, BoardSounds.Move);

    /// <summary>A toy lands in its slot.</summary>
    public static AudioClip Put { get; } = Dry("put", 0.16f, -23, BoardSounds.Put);

    /// <summary>Pitched low, since a combo raises it by up to an octave.</summary>
    public static AudioClip Merge { get; } = Ringing("merge", 0.9f, -17, BoardSounds.Merge);

    /// <summary>A pair meets on the hatch.</summary>
    public static AudioClip CorrectMatch { get; } = Ringing("correct-match", 0.8f, -17, BoardSounds.CorrectMatch);

    /// <summary>The toys tumble onto the board.</summary>
    public static AudioClip Spawn { get; } = Dry("spawn", 1.3f, -21, BoardSounds.Spawn);

    public static AudioClip Freeze { get; } = Ringing("freeze", 1.6f, -20, BoardSounds.Freeze);

    public static AudioClip Hint { get; } = Ringing("hint", 1, -19, BoardSounds.Hint);

    public static AudioClip WellDone { get; } = Ringing("well-done", 1.6f, -16, RewardSounds.WellDone);

    /// <summary>The hand pops up beside the well-done banner.</summary>
    public static AudioClip Hand { get; } = Ringing("hand", 0.8f, -19, RewardSounds.Hand);

    public static AudioClip Confetti { get; } = Ringing("confetti", 1.3f, -21, RewardSounds.Confetti);

    /// <summary>A whole handful, since the copies that a flight of coins starts together are heard as one.</summary>
    public static AudioClip Coins { get; } = Dry("coins", 1, -21, RewardSounds.Coins);

    /// <summary>Stars fly to their counter.</summary>
    public static AudioClip Stars { get; } = Ringing("stars", 1.4f, -19, RewardSounds.Stars);

    public static AudioClip ChestOpen { get; } = Ringing("chest-open", 1.8f, -17, RewardSounds.ChestOpen);

    public static AudioClip DailyReward { get; } = Ringing("daily-reward", 1.3f, -17, RewardSounds.DailyReward);

    public static AudioClip PiggyBankCollect { get; } =
        Dry("piggy-bank-collect", 1, -19, RewardSounds.PiggyBankCollect);

    /// <summary>Coins bounce off a piggy bank that has no room left.</summary>
    public static AudioClip PiggyBankFull { get; } = Dry("piggy-bank-full", 0.9f, -19, RewardSounds.PiggyBankFull);

    public static AudioClip PopupShow { get; } = Dry("popup-show", 0.32f, -23, PopupSounds.Show);

    public static AudioClip PopupHide { get; } = Dry("popup-hide", 0.26f, -25, PopupSounds.Hide);

    public static AudioClip ShredSoft { get; } = Dry("shred-soft", 0.6f, -22, ShredderSounds.Soft);

    public static AudioClip ShredCrunchy { get; } = Dry("shred-crunchy", 0.6f, -24, ShredderSounds.Crunchy);

    public static AudioClip ShredPlastic { get; } = Dry("shred-plastic", 0.6f, -24, ShredderSounds.Plastic);

    public static AudioClip ShredWood { get; } = Dry("shred-wood", 0.6f, -23, ShredderSounds.Wood);

    public static AudioClip ShredMetal { get; } = Dry("shred-metal", 0.8f, -23, ShredderSounds.Metal);

    public static AudioClip ShredRubber { get; } = Dry("shred-rubber", 0.6f, -22, ShredderSounds.Rubber);

    public static IReadOnlyList<AudioClip> All => Made;

    /// <summary>
    /// Synthesises the effects in the background, so that none comes late the first time. It takes them one by one, to
    /// leave the other workers to whatever the player is waiting for.
    /// </summary>
    public static async Task WarmUp()
    {
        foreach (var clip in All)
            await clip.Prepare().ConfigureAwait(false);
    }

    private static AudioClip Dry(string name, float seconds, float loudness, Action<Track> recipe) =>
        Listed(Mastering.Clip(name, seconds, loudness, Room.Small, recipe));

    private static AudioClip Ringing(string name, float seconds, float loudness, Action<Track> recipe) =>
        Listed(Mastering.Clip(name, seconds, loudness, Room.Large, recipe));

    private static AudioClip Listed(AudioClip clip)
    {
        Made.Add(clip);
        return clip;
    }
}
