using System.Text.Json;
using System.Web;

namespace Orvane.Services;

/// <summary>
/// The link that a run was opened with, as a deep link, and the link of an install's first run, as its attribution. A
/// tracker link is an address whose path is the tracker's token alone, with the click label as <c>label</c>.
/// </summary>
public sealed class LaunchLink : IDeepLinks, IInstallAttribution
{
    private readonly Uri? _link;
    private readonly string _installFile;
    private readonly Lock _lock = new();

    /// <param name="link">The link of this run; null for a run that was started plainly.</param>
    /// <param name="installFile">
    /// Keeps the link of the install's first run until its attribution has been reported. An install without it is
    /// on its first run now.
    /// </param>
    public LaunchLink(Uri? link, string installFile)
    {
        _link = link;
        _installFile = installFile;
        if (!File.Exists(installFile))
            Write(new InstallRecord(link?.AbsoluteUri, IsReported: false));
    }

    public IDisposable Listen(Action<Uri> opened)
    {
        if (_link is not null)
            opened(_link);
        return new Stop();
    }

    public void Start(AttributionConfig config, Action<InstallAttribution> attributed)
    {
        InstallAttribution? attribution;
        lock (_lock)
        {
            var record = Read();
            if (record is not { IsReported: false, Link: { } text } || !Uri.TryCreate(text, UriKind.Absolute, out var link))
                return;

            attribution = Parse(link);
            Write(record with { IsReported = true });
        }

        if (attribution is not null)
            Task.Run(() => attributed(attribution));
    }

    /// <summary>Null for a link that is not a tracker's.</summary>
    public static InstallAttribution? Parse(Uri link)
    {
        if (link.Scheme != Uri.UriSchemeHttps && link.Scheme != Uri.UriSchemeHttp)
            return null;

        string[] steps = link.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        return steps is [var token]
            ? new InstallAttribution(Uri.UnescapeDataString(token), HttpUtility.ParseQueryString(link.Query)["label"] ?? "")
            : null;
    }

    private InstallRecord? Read()
    {
        try
        {
            return JsonSerializer.Deserialize<InstallRecord>(File.ReadAllText(_installFile));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    /// <summary>The record goes in whole or not at all; an install that cannot keep it goes without attribution.</summary>
    private void Write(InstallRecord record)
    {
        string temporary = _installFile + ".new";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_installFile)!);
            File.WriteAllText(temporary, JsonSerializer.Serialize(record));
            File.Move(temporary, _installFile, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            File.Delete(temporary);
        }
    }

    private sealed record InstallRecord(string? Link, bool IsReported);

    private sealed class Stop : IDisposable
    {
        public void Dispose()
        {
        }
    }
}
