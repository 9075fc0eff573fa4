/*
 * Checks that settings from the data folder override the program's own, that environment variables
 * override both, and that a bad file or value is refused by name. ReadWith writes the given JSON
 * into a temporary data folder and reads all three layers together, so a test states only what
 * differs from the program's file.
 */
using Orvane.Desktop.Startup;

namespace Orvane.Tests.Desktop;

public sealed class SettingsTests : IDisposable
{
    // The environment is shared with every other test, so these variables are not the game's own.
    private readonly string _prefix = $"TEST_{Guid.NewGuid():N}_";
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_data_folder_overrides_the_program_and_the_environment_overrides_both()
    {
        // A double underscore separates section from key, and case is ignored, so this reaches
        // Services:SecondPingAddress.
        Environment.SetEnvironmentVariable($"{_prefix}SERVICES__SECONDPINGADDRESS", "10.0.0.3");

        var settings = ReadWith("""{ "services": { "FirstPingAddress": "a.test", "SecondPingAddress": "b.test" } }""");

        // The JSON above has no password, so this one comes from the program's own file.
        Assert.Equal(50, settings.SavePassword.Length);
        Assert.Equal(("a.test", "10.0.0.3"), (settings.Services.FirstPingAddress, settings.Services.SecondPingAddress));
    }

    /// <summary>
    /// The first three cases fail as files, so the file is named; the others name the key. The
    /// password has fifty characters, like the accepted one, but é takes two bytes in UTF-8. The
    /// misspelt TimeAdress shows that an unknown key is refused rather than ignored.
    /// </summary>
    [Theory]
    [InlineData("", "appsettings.json")]
    [InlineData("""{ "SavePassword": """, "appsettings.json")]
    [InlineData("[1]", "appsettings.json")]
    [InlineData("""{ "SavePassword": "é1234567890123456789012345678901234567890123456789" }""", "SavePassword")]
    [InlineData("""{ "Services": "none" }""", "Services")]
    [InlineData("""{ "Services": { "TimeAdress": "local://time" } }""", "Services:TimeAdress")]
    [InlineData("""{ "Services": { "TimeAddress": "/time" } }""", "Services:TimeAddress")]
    [InlineData("""{ "Services": { "FirstPingAddress": "not a host" } }""", "Services:FirstPingAddress")]
    [InlineData("""{ "Services": { "RemoteConfigAddress": "ftp://a.test/config" } }""", "Services:RemoteConfigAddress")]
    [InlineData("""{ "Services": { "RemoteConfigAddress": " " } }""", "Services:RemoteConfigAddress")]
    [InlineData("""{ "Services": { "BackendPath": "" } }""", "Services:BackendPath")]
    [InlineData("""{ "Services": { "StorePage": "page:privacy" } }""", "Services:StorePage")]
    public void A_bad_file_or_setting_is_refused_by_name(string json, string named) =>
        Assert.Contains(named, Assert.Throws<FatalException>(() => ReadWith(json)).Message);

    private Settings ReadWith(string json)
    {
        File.WriteAllText(_data["appsettings.json"], json);
        return Settings.Read(AppContext.BaseDirectory, _data.Path, _prefix);
    }
}
