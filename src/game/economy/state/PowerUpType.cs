/*
 * Numbers the kinds by which a PowerUp tells what it is.
 */
namespace Orvane.Enums;

public enum PowerUpType
{
    Hint = 0,
    FreezeTime = 1,
    Magnet = 2,
    ExtraTime = 3,
}
