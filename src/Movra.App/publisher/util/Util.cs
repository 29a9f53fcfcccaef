using System.Security.Cryptography;
using System.Text;

namespace Movra.App;

/// <summary>The publisher layer's small operations on files and texts. The hall's scripts call them too.</summary>
public static partial class Util
{
    static string BundlePassword => Settings.Get(LuaBundle.PasswordSetting);

    /// <summary>The file with the bundle scramble undone, or no bytes when it cannot be read.</summary>
    public static byte[] UnPackFile(string path)
    {
        try
        {
            byte[] data = File.ReadAllBytes(path);
            if (data.Length < BundlePassword.Length)
            {
                throw new InvalidDataException("The file is shorter than the scrambled part.");
            }
            PackBytes(data, data.Length);
            return data;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure) || failure is InvalidDataException)
        {
            Log.Error($"读取资源{path}出错 ex:{failure.Message}");
            return [];
        }
    }

    /// <summary>Scrambles the first bytes in place; a second call restores them.</summary>
    public static void PackBytes(byte[] data, int len) => LuaBundle.Scramble(data, BundlePassword);

    /// <summary>Scrambles a file in place. The old file stays until the new one is whole.</summary>
    public static bool EncryptionPage(string path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return false;
        }
        try
        {
            byte[] data = File.ReadAllBytes(path);
            PackBytes(data, data.Length);
            SafeFile.Replace(path, data);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            return false;
        }
    }

    public static string ReadXmlFile(string filePath)
    {
        try
        {
            return ByteArrayToString(File.ReadAllBytes(filePath));
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            Log.Error($"读取资源{filePath}出错 ex:{failure.Message}");
            return "";
        }
    }

    public static string ByteArrayToString(byte[]? data)
    {
        if (data is null)
        {
            Log.Warning("data is null!");
            return "";
        }
        return Encoding.UTF8.GetString(data).Trim('\0').Trim();
    }

    /// <summary>The UTF-8 text of the buffer without a leading byte-order mark, or null.</summary>
    public static string? JudgmentToRemoveBOM(byte[]? buffer) => buffer switch
    {
        null => null,
        [0xEF, 0xBB, 0xBF, ..] => Encoding.UTF8.GetString(buffer, 3, buffer.Length - 3),
        _ => Encoding.UTF8.GetString(buffer),
    };

    public static string MD5String(string source) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(source)));

    /// <exception cref="IOException">"md5file() fail, error:" and the reason.</exception>
    public static string MD5File(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception failure) when (SafeFile.IsFailure(failure))
        {
            throw new IOException("md5file() fail, error:" + failure.Message, failure);
        }
    }

    /// <summary>A number from 1 to 999998.</summary>
    public static int GetRandNum() => Chance.Range(1, 999999);

    public static Vector3 GetThePhoneScreenZoom() => Vector3.One;
}
