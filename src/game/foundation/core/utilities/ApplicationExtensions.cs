namespace Orvane.Helpers;

public static class ApplicationExtensions
{
    /// <summary>Turns a version text such as "110" into "v1.10". One that has its dots keeps them.</summary>
    public static string GetVersionNumber()
    {
        string version = World.Current.Device.Version;
        return version.Contains('.') ? $"v{version}" : $"v{version[0]}.{version[1..]}";
    }
}
