/*
 * Plays haptic patterns; NoHaptics implements both methods with empty bodies.
 */
namespace Orvane.Services;

public interface IHaptics
{
    void Initialise();

    void Play(HapticPattern pattern);
}
