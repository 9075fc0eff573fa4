/*
 * Builds the settings of a run from two JSON files and the environment, and gives them out only
 * once they have passed every check here. Read loads each file by itself, so that a fault can be
 * blamed on its path, then merges the layers, binds them to a new object and validates the result.
 * Failures to read, convert or validate surface as FatalException, which Launcher reports by its
 * message with exit code 1, without a crash report.
 */
using System.Reflection;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Orvane.Services;

namespace Orvane.Desktop.Startup;

/// <summary>
/// The settings of a run. Each of these overrides the one before: <c>appsettings.json</c> beside the program, the one
/// in the data folder, and environment variables that begin with <c>ORVANE_</c>, such as
/// <c>ORVANE_Services__TimeAddress</c>.
/// </summary>
public sealed class Settings
{
    private const string FileName = "appsettings.json";
    private const int PasswordLength = 50;
    /// <summary>
    /// Configuration keys ignore case, so the search for unknown names must too, or "services"
    /// would be refused although it binds.
    /// </summary>
    private const BindingFlags ByAnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    /// <summary>Keys the saves and their file names: under another password, earlier saves are not found.</summary>
    public string SavePassword { get; init; } = "";

    public ServiceSettings Services { get; init; } = new();

    /// <exception cref="FatalException">A file cannot be read, or a value is bad.</exception>
    public static Settings Read(string programPath, string dataPath, string variablePrefix = "ORVANE_")
    {
        // Layers merge key by key: a data folder file that sets only Services:TimeAddress leaves
        // the other values of the program's file in force. Unknown names are looked for in the
        // files alone; a misspelt variable is ignored.
        var layers = new ConfigurationBuilder()
            .AddConfiguration(ReadFile(Path.Combine(programPath, FileName)))
            .AddConfiguration(ReadFile(Path.Combine(dataPath, FileName)))
            .AddEnvironmentVariables(variablePrefix)
            .Build();

        // A group has no value of its own, only children, so this is normally null. "Services":
        // "x" passes the search for unknown names, since the name is known and nothing lies below
        // it, and is caught here.
        Require(string.IsNullOrEmpty(layers[nameof(Services)]), nameof(Services), "a group of settings");
        var settings = new Settings();
        try
        {
            layers.Bind(settings);
        }
        catch (InvalidOperationException failure)
        {
            throw new FatalException($"A setting is bad. ({failure.Message})", failure);
        }

        // Runs on the merged result, so a later layer can replace a bad value from an earlier one.
        settings.Validate();
        return settings;
    }

    /// <summary>
    /// A file that does not exist gives an empty layer, not an error.
    /// </summary>
    private static IConfiguration ReadFile(string path)
    {
        var file = new ConfigurationBuilder();
        try
        {
            if (File.Exists(path))
                file.AddJsonStream(new MemoryStream(File.ReadAllBytes(path)));

            // The JSON is parsed here, not when the stream is added, so this has to stay inside
            // the try.
            var values = file.Build();
            // The search goes down through nested groups and stops at the first stranger, given by
            // its full path: TimeAdress within Services is reported as Services:TimeAdress.
            return FindUnknownName(values, typeof(Settings)) is { } unknown
                ? throw new FatalException($"There is no setting called {unknown}, which {path} sets.")
                : values;
        }
        catch (Exception failure) when (
            failure is IOException or UnauthorizedAccessException or FormatException or JsonException)
        {
            throw new FatalException($"The settings in {path} cannot be read. ({failure.Message})", failure);
        }
    }

    /// <summary>A misspelt name would otherwise just seem to have no effect.</summary>
    private static string? FindUnknownName(IConfiguration values, Type shape) => values.GetChildren()
        .Select(value => shape.GetProperty(value.Key, ByAnyCase) is { } known
            ? FindUnknownName(value, known.PropertyType)
            : value.Path)
        .FirstOrDefault(name => name is not null);

    private static void Require(bool isSound, string name, string expected)
    {
        if (!isSound)
            throw new FatalException($"The setting {name} must be {expected}.");
    }

    /// <summary>
    /// A bare host only: null, a scheme or a port makes the check fail.
    /// </summary>
    private static void RequireHost(string? address, string name) => Require(
        Uri.CheckHostName(address) != UriHostNameType.Unknown,
        $"{nameof(Services)}:{name}",
        "a host name or an IP address");

    private static void RequireWebAddress(string? address, string name) => Require(
        Uri.TryCreate(address, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https" or "local",
        $"{nameof(Services)}:{name}",
        "an http://, https:// or local:// address");

    /// <summary>A path, or an address that the game can ask.</summary>
    private static void RequireSource(string? source, string name) => Require(
        !string.IsNullOrWhiteSpace(source) && (!Uri.TryCreate(source, UriKind.Absolute, out var parsed)
            || parsed.IsFile || parsed.Scheme is "http" or "https"),
        $"{nameof(Services)}:{name}",
        "a file or an http:// or https:// address");

    /// <summary>
    /// Stops at the first bad setting, so one run reports one fault.
    /// </summary>
    private void Validate()
    {
        // The range from '!' to '~' is printable ASCII without the space.
        Require(
            SavePassword is { Length: PasswordLength } && !SavePassword.ContainsAnyExceptInRange('!', '~'),
            nameof(SavePassword),
            $"{PasswordLength} ASCII letters, digits or punctuation marks");
        RequireHost(Services.FirstPingAddress, nameof(Services.FirstPingAddress));
        RequireHost(Services.SecondPingAddress, nameof(Services.SecondPingAddress));
        RequireWebAddress(Services.TimeAddress, nameof(Services.TimeAddress));
        RequireWebAddress(Services.AddressEchoAddress, nameof(Services.AddressEchoAddress));
        RequireWebAddress(Services.GeolocationAddress, nameof(Services.GeolocationAddress));
        RequireSource(Services.RemoteConfigAddress, nameof(Services.RemoteConfigAddress));
        RequireWebAddress(Services.TrackerLinkAddress, nameof(Services.TrackerLinkAddress));
        RequireWebAddress(Services.ImpressionLinkAddress, nameof(Services.ImpressionLinkAddress));
        Require(
            !string.IsNullOrWhiteSpace(Services.BackendPath) && Services.BackendPath.IndexOfAny(Path.GetInvalidPathChars()) < 0,
            $"{nameof(Services)}:{nameof(Services.BackendPath)}",
            "a file");
        // May be left empty, but example.org/game is refused for want of a scheme.
        Require(
            Services.StorePage.Length == 0 || (Uri.TryCreate(Services.StorePage, UriKind.Absolute, out var store)
                && store.Scheme is "http" or "https"),
            $"{nameof(Services)}:{nameof(Services.StorePage)}",
            "empty or an http:// or https:// address");
    }
}
