/*
 * Turns text into Base64 and back, either through DES or by plain encoding. Both pairs work on the
 * text's UTF-16 bytes, so each result must be read by its own counterpart. Crypt and Decrypt need
 * the same key and IV in the settings.
 */
using System.Security.Cryptography;
using System.Text;

namespace Velmora;

/// <summary>Makes text unreadable at a glance. DES with a key that ships beside the program keeps no secret.</summary>
public static class CryptographyExt
{
    public static string Crypt(this string text)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.Unicode.GetBytes(text), cipher.IV));
    }

    public static string Decrypt(this string text)
    {
        using var cipher = CreateCipher();
        return Encoding.Unicode.GetString(cipher.DecryptCbc(Convert.FromBase64String(text), cipher.IV));
    }

    /// <summary>
    /// Uses no key: "a" becomes "YQA=".
    /// </summary>
    public static string CryptBase64(this string text) => Convert.ToBase64String(Encoding.Unicode.GetBytes(text));

    public static string DeryptBase64(this string text) => Encoding.Unicode.GetString(Convert.FromBase64String(text));

    static DES CreateCipher()
    {
        var cipher = DES.Create();
        // DES takes 8 bytes, so the setting must hold 16 hex digits.
        cipher.Key = Convert.FromHexString(AppSettings.Current.cipherKey);
        cipher.IV = Convert.FromHexString(AppSettings.Current.cipherIv);
        return cipher;
    }
}
