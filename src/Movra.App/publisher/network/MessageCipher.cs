using System.Security.Cryptography;
using System.Text;

namespace Movra.App;

/// <summary>
/// The cipher of the message fields that the hall servers expect enciphered: 8 random letters, "A", then the
/// Base64 of AES-128-CBC with zero padding, whose IV the letters give.
/// </summary>
public sealed class MessageCipher(string key, string letters = "QWERTYUIOPASDFGHJKLZXCVBNM")
{
    public const string KeySetting = "publisher.channelKey";

    public string EncryptString(string content)
    {
        string seed = string.Concat(Enumerable.Range(0, 8).Select(_ => letters[Chance.Range(0, letters.Length)]));
        return seed + "A" + AESCBCEncrypt(content, AnalysisIV(seed));
    }

    /// <summary>The text, or null, logged, when it is no enciphered field.</summary>
    public string? DecomposedString(string? content)
    {
        if (content is null || content.Length < 10)
        {
            Log.Error("解析字符串有误   " + content);
            return null;
        }
        int start = content[8] - 56;
        if (start < 9 || start > content.Length)
        {
            Log.Error("解析字符串有误   " + content);
            return null;
        }
        return AESCBCDecrypt(content[start..], AnalysisIV(content[..8]));
    }

    public static string AnalysisIV(string seed)
    {
        var iv = new StringBuilder(seed);
        for (int index = 0; index < seed.Length; index++)
        {
            uint x = seed[index], y = seed[(index + 1) % seed.Length];
            iv.Append((char)(ushort)(x + y - y * (x / 10) / 10));
        }
        return iv.ToString();
    }

    public string AESCBCEncrypt(string content, string iv)
    {
        using var aes = Aes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(content), Encoding.UTF8.GetBytes(iv), PaddingMode.Zeros));
    }

    /// <summary>The text, zeros of the padding included, or null, logged, for a peer's bad Base64 or bad block.</summary>
    public string? AESCBCDecrypt(string base64, string iv)
    {
        try
        {
            using var aes = Aes();
            return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), Encoding.UTF8.GetBytes(iv), PaddingMode.Zeros));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException or ArgumentException)
        {
            Log.Error("解析字符串有误   " + failure.Message);
            return null;
        }
    }

    System.Security.Cryptography.Aes Aes()
    {
        var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
