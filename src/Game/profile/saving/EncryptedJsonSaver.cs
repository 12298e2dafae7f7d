/*
 * Wraps the streams that JsonSaver writes and reads in AES, so the base class's Save and Load work
 * unchanged. Writing puts a fresh vector in front of the ciphertext, and reading takes the same 16
 * bytes off before it decrypts. Both derive their key from the device's id, so a changed id makes
 * an existing save unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Planes.Data;

/// <summary>Saves the profile as a random 16-byte vector followed by AES-256-CBC text, under a key that only this device can derive.</summary>
public class EncryptedJsonSaver : JsonSaver
{
    private const int Iterations = 1000;
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    private static readonly byte[] s_Salt = Convert.FromHexString("6B1F9C42D87E03A5B94C27F1E0583DAA71C6049E2BF8D3157A90EC4F862DB03C");

    public static byte[] GetUniqueDeviceBytes() => Encoding.ASCII.GetBytes(Services.Get<IDevice>().Id);

    protected override TextWriter GetWriteStream(Stream file)
    {
        var vector = RandomNumberGenerator.GetBytes(VectorBytes);
        // Written in clear, because reading needs it to build the decryptor.
        file.Write(vector);
        using var aes = Aes.Create();
        return base.GetWriteStream(new CryptoStream(file, aes.CreateEncryptor(DeriveKey(), vector), CryptoStreamMode.Write));
    }

    protected override TextReader GetReadStream(Stream file)
    {
        var vector = new byte[VectorBytes];
        file.ReadExactly(vector);
        using var aes = Aes.Create();
        return base.GetReadStream(new CryptoStream(file, aes.CreateDecryptor(DeriveKey(), vector), CryptoStreamMode.Read));
    }

    /// <summary>
    /// Changing the salt, count, hash or length here gives another key.
    /// </summary>
    private static byte[] DeriveKey() =>
        Rfc2898DeriveBytes.Pbkdf2(GetUniqueDeviceBytes(), s_Salt, Iterations, HashAlgorithmName.SHA1, KeyBytes);
}
