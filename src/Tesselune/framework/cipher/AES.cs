/*
 * Passes a lambda for each direction to Transform, which handles the empty check, the key and the
 * failures, so the lambdas hold only the conversion. Encode goes from UTF-8 bytes through the
 * cipher to Base64, and Decode takes the same steps backwards. The key is read from the settings
 * at each call.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tesselune.Framework;

/// <summary>
/// The cipher that the game server expects around every body: AES-256 in ECB mode, written as Base64. Empty input and any
/// failure give null.
/// </summary>
public static class AES
{
    private const int KeyBytes = 32;

    public static string key => Settings.Current.CipherKey;

    public static string? Encode(string? data) => Transform(data, static (aes, text) =>
        Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7)));

    public static string? Decode(string? data) => Transform(data, static (aes, text) =>
        Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7)));

    private static string? Transform(string? data, Func<Aes, string, string> transform)
    {
        if (string.IsNullOrEmpty(data))
            return null;
        try
        {
            using var aes = Aes.Create();
            // The length is counted in UTF-8 bytes, so 31 ASCII letters and one "é" make 33 and
            // are refused; the exception is caught below and ends as null.
            aes.Key = Encoding.UTF8.GetBytes(key) is { Length: KeyBytes } bytes
                ? bytes
                : throw new CryptographicException($"The setting \"cipherKey\" must be {KeyBytes} ASCII characters long.");
            return transform(aes, data);
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException)
        {
            Console.Error.WriteLine(failure.Message);
            return null;
        }
    }
}
