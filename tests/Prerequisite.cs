using System.Diagnostics.CodeAnalysis;

namespace Orvane.Tests;

/// <summary>Something that a test needs of the machine.</summary>
internal static class Prerequisite
{
    /// <summary>Skips the test, except in CI, where nothing may go untested.</summary>
    [DoesNotReturn]
    public static void IsMissing(string reason)
    {
        Assert.False(Environment.GetEnvironmentVariable("CI") == "true", reason);
        Assert.Skip(reason);
    }
}
