namespace Orvane.Enums;

/// <summary>The player's side of the A/B test. Analytics receive the member's name.</summary>
public enum UserVariant
{
    Variant_A = 0,
    Variant_B = 1,
}
