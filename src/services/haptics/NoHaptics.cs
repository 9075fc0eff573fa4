namespace Orvane.Services;

/// <summary>A desktop has nothing that vibrates.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Initialise()
    {
    }

    public void Play(HapticPattern pattern)
    {
    }
}
