/*
 * Names how a device is held; Screen starts at Portrait, not at the zero value Unknown.
 */
namespace Orvane.Engine;

public enum DeviceOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}
