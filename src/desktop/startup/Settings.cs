using Microsoft.Extensions.Configuration;

namespace Orvane.Desktop.Startup;

/// <summary>
/// The settings of a run. Each of these overrides the one before: <c>appsettings.json</c> beside the program, the one
/// in the data folder, and environment variables that begin with <c>ORVANE_</c>.
/// </summary>
public sealed class Settings
{
    private const string FileName = "appsettings.json";
    private const int PasswordLength = 50;

    /// <summary>Keys the saves and their file names: under another password, earlier saves are not found.</summary>
    public string SavePassword { get; init; } = "";

    /// <exception cref="FatalException">A file cannot be read, or a value is bad.</exception>
    public static Settings Read(string programPath, string dataPath, string variablePrefix = "ORVANE_")
    {
        var layers = new ConfigurationBuilder()
            .AddConfiguration(ReadFile(Path.Combine(programPath, FileName)))
            .AddConfiguration(ReadFile(Path.Combine(dataPath, FileName)))
            .AddEnvironmentVariables(variablePrefix)
            .Build();

        var settings = new Settings();
        try
        {
            layers.Bind(settings);
        }
        catch (InvalidOperationException failure)
        {
            throw new FatalException($"A setting is bad. ({failure.Message})", failure);
        }

        settings.Validate();
        return settings;
    }

    private static IConfiguration ReadFile(string path)
    {
        try
        {
            var file = new ConfigurationBuilder();
            if (File.Exists(path))
                file.AddJsonStream(new MemoryStream(File.ReadAllBytes(path)));
            return file.Build();
        }
        catch (Exception failure) when (
            failure is IOException or UnauthorizedAccessException or FormatException or System.Text.Json.JsonException)
        {
            throw new FatalException($"The settings in {path} cannot be read. ({failure.Message})", failure);
        }
    }

    private void Validate()
    {
        if (SavePassword is not { Length: PasswordLength } || SavePassword.ContainsAnyExceptInRange('!', '~'))
        {
            throw new FatalException(
                $"The setting {nameof(SavePassword)} must be {PasswordLength} ASCII letters, digits or punctuation marks.");
        }
    }
}
