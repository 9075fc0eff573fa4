/*
 * Names the patterns that a caller can ask IHaptics.Play for.
 */
namespace Orvane.Services;

public enum HapticPattern
{
    Vibration,
    Peek,
    Pop,
    Nope,
}
