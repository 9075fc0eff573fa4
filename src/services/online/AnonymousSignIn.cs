using System.Security.Cryptography;

namespace Orvane.Services;

/// <summary>
/// Sign-in on the online file. An install is a data folder: its key is a random text kept there, and the file gives
/// each key one user id for good. A folder made anew is a new install.
/// </summary>
public sealed class AnonymousSignIn(OnlineFile file, string installKeyPath) : IAnonymousSignIn
{
    private const string Characters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public Task<SignedInUser> SignInAnonymously() => file.Write(connection =>
    {
        string install = InstallKey();
        string? id = OnlineFile.Scalar(
            connection, "SELECT uid FROM accounts WHERE install = $install", ("$install", install)) as string;
        if (id is null)
        {
            id = RandomNumberGenerator.GetString(Characters, 28);
            OnlineFile.Execute(
                connection, "INSERT INTO accounts (install, uid) VALUES ($install, $uid)", ("$install", install), ("$uid", id));
        }

        return new SignedInUser(id, "");
    });

    private string InstallKey()
    {
        if (File.Exists(installKeyPath) && File.ReadAllText(installKeyPath).Trim() is { Length: > 0 } kept)
            return kept;

        string key = RandomNumberGenerator.GetHexString(32, lowercase: true);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(installKeyPath))!);
        // Whole or not at all: an empty key after a kill would make the install a new player.
        LocalFileSystem.Instance.WriteWhole(installKeyPath, file => file.Write(System.Text.Encoding.ASCII.GetBytes(key)));
        return key;
    }
}
