namespace Orvane.Helpers;

public static class ApplicationExtensions
{
    /// <summary>Turns a version text such as "110" into "v1.10".</summary>
    public static string GetVersionNumber()
    {
        string version = World.Current.Device.Version;
        return $"v{version[0]}.{version[1..]}";
    }
}
