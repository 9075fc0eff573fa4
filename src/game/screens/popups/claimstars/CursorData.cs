namespace Orvane.UI;

/// <summary>One zone of the claim-stars bar: the multiplier paid while the cursor is this close to the middle.</summary>
/// <param name="maxDistance">From the bar's middle, in the bar's anchored units.</param>
public sealed record CursorData(int multiplier, float maxDistance);
