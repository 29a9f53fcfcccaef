/*
 * Encrypts and decrypts save data with AES in CBC mode. Both directions derive key and IV from the
 * same id and password through CreateKey, so the output carries neither, and a change to the
 * derivation makes existing files unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Movra.App;

/// <summary>The cipher of the save files. Every constant here is part of their format.</summary>
public static class AES
{
    /// <summary>
    /// Sizes are in bits, hence the divisions by 8 below.
    /// </summary>
    const int KeySize = 128;
    const int BlockSize = 128;
    const int IterationCount = 1000;
    const int MinSaltLength = 8;
    const PaddingMode Padding = PaddingMode.ISO10126;

    public static byte[] Encrypt(string id, string password, byte[] binarySrc)
    {
        using var cipher = Aes.Create();
        CreateKey(cipher, id, password);
        return cipher.EncryptCbc(binarySrc, cipher.IV, Padding);
    }

    public static byte[] Decrypt(string id, string password, byte[] binarySrc)
    {
        using var cipher = Aes.Create();
        CreateKey(cipher, id, password);
        return cipher.DecryptCbc(binarySrc, cipher.IV, Padding);
    }

    static void CreateKey(Aes cipher, string id, string password)
    {
        // Doubles a short id until it has 8 characters: "abc" grows to 6, then 12. An empty id is
        // let through, as doubling it would never end.
        while (id.Length is > 0 and < MinSaltLength)
        {
            id += id;
        }
        const int KeyBytes = KeySize / 8;
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(
            password, Encoding.ASCII.GetBytes(id), IterationCount, HashAlgorithmName.SHA1, KeyBytes + BlockSize / 8);
        // Of the 32 derived bytes the first 16 are the key and the last 16 the IV.
        cipher.Key = derived[..KeyBytes];
        cipher.IV = derived[KeyBytes..];
    }
}
