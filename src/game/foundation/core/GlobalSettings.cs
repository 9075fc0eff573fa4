/*
 * Sets the device up once at start: screen kept awake, 60 frames targeted.
 */
namespace Orvane.Helpers;

public sealed class GlobalSettings : Behaviour
{
    public const int FrameRate = 60;

    protected override void OnStart()
    {
        World.Device.KeepsScreenAwake = true;
        World.Device.TargetFrameRate = FrameRate;
    }
}
