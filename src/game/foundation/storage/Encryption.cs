using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using Orvane.Services;

namespace Orvane.Data;

/// <summary>
/// The container of a save file: an IV and a salt of 16 bytes each, then under AES-256-CBC the length of the data,
/// <see cref="FcTag"/> (both 64 bits, little-endian), the data and their SHA-256 digest.
/// </summary>
public static class Encryption
{
    public const int BufferSize = 131072;

    /// <summary>"OrvaneSv" when written out.</summary>
    public const ulong FcTag = 0x7653_656E_6176_724F;

    private const int BlockBytes = 16;
    private const int KeyBytes = 32;
    private const int KeyRounds = 1000;

    /// <summary>
    /// What the shortest container holds beside its data: IV, salt, length, tag, digest and one byte of padding.
    /// </summary>
    private const int LeastOverhead = 3 * BlockBytes + SHA256.HashSizeInBytes + 1;

    private const string Destroyed = "File destroyed";

    private static readonly RandomNumberGenerator Rand = RandomNumberGenerator.Create();

    /// <summary>
    /// Whatever happens, <paramref name="outFile"/> is left either as it was or as the whole new container.
    /// </summary>
    public static void EncryptFile(string inFile, string outFile, string password, IFileSystem? files = null)
    {
        files ??= LocalFileSystem.Instance;
        using var data = files.OpenRead(inFile);
        files.WriteWhole(outFile, container => Encrypt(data, container, password));
    }

    /// <summary>If this throws, <paramref name="outFile"/> may hold data that failed the checks.</summary>
    public static void DecryptFile(string inFile, string outFile, string password, IFileSystem? files = null)
    {
        files ??= LocalFileSystem.Instance;
        using var container = files.OpenRead(inFile);
        using var data = files.Create(outFile);
        Decrypt(container, data, password);
    }

    public static Aes CreateRijndael(string password, byte[] salt)
    {
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyRounds, HashAlgorithmName.SHA1, KeyBytes);
        cipher.Mode = CipherMode.CBC;
        cipher.Padding = PaddingMode.PKCS7;
        return cipher;
    }

    public static byte[] GenerateRandomBytes(int count)
    {
        byte[] bytes = new byte[count];
        Rand.GetBytes(bytes);
        return bytes;
    }

    public static bool CheckByteArrays(byte[] b1, byte[] b2) => b1.AsSpan().SequenceEqual(b2);

    /// <summary>Whether an error of decryption is the fault of the container's bytes, and not of the disk.</summary>
    internal static bool IsRefusal(Exception error) =>
        error is CryptoHelpException or CryptographicException or EndOfStreamException;

    internal static void Decrypt(Stream container, Stream data, string password)
    {
        byte[] iv = ReadBlock(container);
        using var cipher = CreateRijndael(password, salt: ReadBlock(container));
        cipher.IV = iv;
        using var decryptor = cipher.CreateDecryptor();
        using var inner = new CryptoStream(container, decryptor, CryptoStreamMode.Read, leaveOpen: true);
        using var reader = new BinaryReader(inner);

        long length = reader.ReadInt64();
        if (reader.ReadUInt64() != FcTag || length > container.Length - LeastOverhead)
            throw new CryptoHelpException(Destroyed);

        var (copied, digest) = Copy(inner, data, length);

        // Asking for a byte past the digest makes the cipher check its last block.
        if (!CheckByteArrays(reader.ReadBytes(digest.Length), digest) || inner.ReadByte() >= 0)
            throw new CryptoHelpException(Destroyed);
        if (copied != length)
            throw new CryptoHelpException("File size mismatch");
    }

    private static void Encrypt(Stream data, Stream container, string password)
    {
        byte[] iv = GenerateRandomBytes(BlockBytes);
        byte[] salt = GenerateRandomBytes(BlockBytes);
        using var cipher = CreateRijndael(password, salt);
        cipher.IV = iv;
        container.Write(iv);
        container.Write(salt);

        using var encryptor = cipher.CreateEncryptor();
        using var inner = new CryptoStream(container, encryptor, CryptoStreamMode.Write, leaveOpen: true);
        using var writer = new BinaryWriter(inner, Encoding.UTF8, leaveOpen: true);
        writer.Write(data.Length);
        writer.Write(FcTag);
        writer.Write(Copy(data, inner, data.Length).Digest);
        inner.FlushFinalBlock();
    }

    private static byte[] ReadBlock(Stream stream)
    {
        byte[] block = new byte[BlockBytes];
        stream.ReadExactly(block);
        return block;
    }

    /// <summary>Copies so many bytes, or as many as there are.</summary>
    private static (long Count, byte[] Digest) Copy(Stream from, Stream to, long length)
    {
        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        using var buffer = MemoryPool<byte>.Shared.Rent(BufferSize);
        long copied = 0;
        while (copied < length)
        {
            var chunk = buffer.Memory.Span[..(int)Math.Min(BufferSize, length - copied)];
            chunk = chunk[..from.Read(chunk)];
            if (chunk.IsEmpty)
                break;

            to.Write(chunk);
            digest.AppendData(chunk);
            copied += chunk.Length;
        }

        return (copied, digest.GetHashAndReset());
    }
}
