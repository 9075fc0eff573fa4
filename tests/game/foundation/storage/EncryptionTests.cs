/*
 * Checks the encrypted save container and the encrypted file names against values from other tools
 * and against a layout rebuilt here. A container is a 16-byte IV, a 16-byte salt and the AES-CBC
 * text of an inner block: length, eight-byte mark, data and SHA-256 of the data. Encrypt and
 * Decrypt pass bytes through files in a temporary folder, while InnerBlock and CipherFor build the
 * same parts by themselves for comparison.
 */
using System.Security.Cryptography;
using Orvane.Data;

namespace Orvane.Tests.Foundation;

public sealed class EncryptionTests : IDisposable
{
    /// <summary>
    /// The known container and the table of file names were made with this password, so they must
    /// change together.
    /// </summary>
    private const string Password = "correct horse battery staple";

    // Made with Python's hashlib and "openssl enc -aes-256-cbc", from the IV 00..0f and the salt 10..1f.
    private const string KnownContainer =
        "000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f"
        + "41d3874fb8311b76b9fbc269cb7e5a454701cc11ca0b82264c45cfa4be6c40fb958c59bbfb0823e4"
        + "a53bed4f090d6ef72cf46fbfafdc969d12ef74873057d75a0de6ead701d59e9b7a126bd68d8c67a5";

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_container_made_by_other_tools_opens_with_its_password_only()
    {
        byte[] container = Convert.FromHexString(KnownContainer);

        Assert.Equal("Three alike merge."u8.ToArray(), Decrypt(container));

        Assert.Equal("File destroyed", Assert.Throws<CryptoHelpException>(() => Decrypt(container, "other")).Message);
        // The output file exists after a wrong password, but no byte of plain text may have
        // reached it.
        Assert.Empty(File.ReadAllBytes(_folder["decrypted"]));
    }

    /// <summary>
    /// The inner block adds 48 bytes to the data, padding fills it to the next multiple of 16 and
    /// always adds at least one byte, and the header takes 32. So 15 bytes give 63, padded to 64,
    /// plus 32 = 96, while 16 bytes give 64, padded to 80, plus 32 = 112.
    /// </summary>
    [Theory]
    [InlineData(0, 96)]
    [InlineData(15, 96)]
    [InlineData(16, 112)]
    [InlineData(131072, 131168)]
    [InlineData(131073, 131168)]
    public void A_container_has_the_documented_layout_and_is_never_the_same_twice(int dataLength, int fileLength)
    {
        byte[] data = RandomNumberGenerator.GetBytes(dataLength);
        // A longer file is already in place, so a tail left over from it would show in the length.
        File.WriteAllBytes(_folder["container"], new byte[200_000]);

        byte[] first = Encrypt(data);
        byte[] second = Encrypt(data);

        Assert.Equal(fileLength, first.Length);
        Assert.Equal(InnerBlock(data, dataLength), CipherFor(first[16..32]).DecryptCbc(first[32..], first[..16]));
        Assert.NotEqual(first[..16], second[..16]);
        Assert.NotEqual(first[16..32], second[16..32]);
        Assert.Equal(data, Decrypt(second));
    }

    /// <summary>
    /// The block holds no data, only the 32 bytes of hash after the mark. A length of 16 would fit
    /// into those, but not together with a hash.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, "File destroyed")]
    [InlineData(1L << 40, "File destroyed")]
    [InlineData(16, "File destroyed")]
    [InlineData(-1, "File size mismatch")]
    public void A_length_that_the_file_cannot_hold_is_refused_before_any_data_are_written(long length, string message)
    {
        byte[] zeros = new byte[16];
        // Mark and hash are right for empty data, so only the length can be the reason for the
        // refusal.
        byte[] container = [.. zeros, .. zeros, .. CipherFor(zeros).EncryptCbc(InnerBlock([], length), zeros)];

        Assert.Equal(message, Assert.Throws<CryptoHelpException>(() => Decrypt(container)).Message);
        Assert.Empty(File.ReadAllBytes(_folder["decrypted"]));
    }

    // From "openssl enc -des-ede", keyed with the password's MD5.
    [Theory]
    [InlineData("UserData", "SbNjYnxJyT5r9Uqfj0iHyA==", "SbNjYnxJyT5r9Uqfj0iHyA")]
    [InlineData("LevelProgress", "gzJ8IjPi2KcAJeBOjO/tdw==", "gzJ8IjPi2KcAJeBOjOtdw")]
    [InlineData("Spielstände", "NTMt9rgWmNFEXX4QjQeqGg==", "NTMt9rgWmNFEXX4QjQeqGg")]
    public void File_names_match_those_of_other_tools(string name, string base64, string fileName)
    {
        // The file name is the base64 text without its "=" and "/". The slash cannot be put back,
        // so decryption is tested with the full base64.
        Assert.Equal(fileName, TextEncryption.Encrypt(name, Password));
        Assert.Equal(name, TextEncryption.Decrypt(base64, Password));
    }

    /// <summary>
    /// The length is passed apart from the data so that a test can state a false one.
    /// </summary>
    private static byte[] InnerBlock(byte[] data, long length) =>
        [.. BitConverter.GetBytes(length), .. "OrvaneSv"u8, .. data, .. SHA256.HashData(data)];

    private static Aes CipherFor(byte[] salt)
    {
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(Password, salt, 1000, HashAlgorithmName.SHA1, 32);
        return cipher;
    }

    private byte[] Encrypt(byte[] data)
    {
        File.WriteAllBytes(_folder["data"], data);
        Encryption.EncryptFile(_folder["data"], _folder["container"], Password);
        return File.ReadAllBytes(_folder["container"]);
    }

    private byte[] Decrypt(byte[] container, string password = Password)
    {
        File.WriteAllBytes(_folder["container"], container);
        // If this throws, nothing is returned, and the tests look at the "decrypted" file
        // themselves.
        Encryption.DecryptFile(_folder["container"], _folder["decrypted"], password);
        return File.ReadAllBytes(_folder["decrypted"]);
    }
}
