using System.Security.Cryptography;
using System.Text;

namespace Orvane.Content;

/// <summary>
/// What the attribution service knows the events by. A hosted service would hand these out; the local one takes any
/// six letters and digits, so each is worked out from its event's name.
/// </summary>
public static class AttributionTokens
{
    private const int Length = 6;

    public static string? Pellidor(string eventName) =>
        eventName is "open_gamemode_chest" or "rew_x3_gold" or "total_time"
            ? null
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(eventName)))[..Length];
}
