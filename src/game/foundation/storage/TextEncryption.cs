using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Data;

/// <summary>Turns the name of a stored object into the name of its file, the same on every run and machine.</summary>
[SuppressMessage("Security", "CA5350", Justification = OnlyNames)]
[SuppressMessage("Security", "CA5351", Justification = OnlyNames)]
public static class TextEncryption
{
    private const string OnlyNames = "It only disguises file names, and another cipher would lose every save.";

    public static TripleDES GetCryptoProvider(string keyStr)
    {
        byte[] key = MD5.HashData(Encoding.UTF8.GetBytes(keyStr));
        var cipher = TripleDES.Create();

        // Two-key Triple DES with the third key spelt out, since not every system takes the short form.
        cipher.Key = [.. key, .. key.AsSpan(0, 8)];
        cipher.Mode = CipherMode.ECB;
        cipher.Padding = PaddingMode.PKCS7;
        return cipher;
    }

    public static string Encrypt(string plainString, string keyStr)
    {
        using var cipher = GetCryptoProvider(keyStr);
        byte[] encrypted = cipher.EncryptEcb(Encoding.UTF8.GetBytes(plainString), cipher.Padding);
        return RemoveNonAlphanumericChars(Convert.ToBase64String(encrypted));
    }

    /// <summary>Takes whole Base64, and so cannot undo an <see cref="Encrypt"/> that dropped characters.</summary>
    public static string Decrypt(string encryptedString, string keyStr)
    {
        using var cipher = GetCryptoProvider(keyStr);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(encryptedString), cipher.Padding));
    }

    public static string RemoveNonAlphanumericChars(string str) =>
        string.Concat(str.Where(static character => char.IsLetterOrDigit(character) || character is '-' or '_'));
}
