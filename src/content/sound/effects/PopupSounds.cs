namespace Orvane.Content.Sound;

/// <summary>A whoosh up as a popup grows, and one down as it shrinks.</summary>
internal static class PopupSounds
{
    public static void Show(Track track)
    {
        track.Noise(400, 3000, at: 0, new Envelope(0.11f, 0.17f));
        track.Glide(330, 780, at: 0.09f, new Envelope(0.02f, 0.14f), level: 0.9f);
    }

    public static void Hide(Track track)
    {
        track.Noise(2200, 350, at: 0, new Envelope(0.06f, 0.17f));
        track.Glide(560, 260, at: 0.02f, new Envelope(0.02f, 0.14f), level: 0.7f);
    }
}
