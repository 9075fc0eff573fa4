namespace Orvane.Enums;

/// <summary>The platform whose advertising identifiers, catalogue and attribution set-up a build uses.</summary>
public enum Platform
{
    Android = 0,
    IOS = 1,
    Editor = 2,
}
