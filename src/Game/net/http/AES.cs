using System.Security.Cryptography;
using System.Text;

namespace PebbleSort.Net;

/// <summary>The payload cipher that the game server shares: AES-256, ECB, PKCS7, in Base64.</summary>
public static class AES
{
    private static readonly PerRun<string> Key = new(() => NetworkSetting.Instance.CipherKey);

    /// <summary>32 ASCII letters and digits. A stand-in server sets its own when the settings give none.</summary>
    public static string key { get => Key.Value; set => Key.Value = value; }

    /// <summary>Null for an empty text or when the key is unusable.</summary>
    public static string? Encode(string? data)
    {
        if (string.IsNullOrEmpty(data))
        {
            return null;
        }

        try
        {
            using var aes = Create();
            return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(data), PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            Console.WriteLine(error.Message);
            return null;
        }
    }

    /// <summary>Null for an empty text, text that is no Base64, or a cipher that does not fit the key.</summary>
    public static string? Decode(string? data)
    {
        if (string.IsNullOrEmpty(data))
        {
            return null;
        }

        try
        {
            using var aes = Create();
            return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(data), PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is CryptographicException or FormatException or ArgumentException)
        {
            Console.WriteLine(error.Message);
            return null;
        }
    }

    private static Aes Create()
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length != 32)
        {
            throw new ArgumentException("The cipher key must be 32 characters.");
        }

        var aes = Aes.Create();
        aes.Key = bytes;
        return aes;
    }
}
