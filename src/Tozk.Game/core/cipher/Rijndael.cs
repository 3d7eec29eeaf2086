/*
 * Encrypts and decrypts saved text with a key and IV read from the settings on each call. Both
 * public methods pass their work to Attempt as a lambda, so the settings are read inside its try,
 * and one that is not Base64 also ends in null. CreateCipher checks the pair and sets the key; the
 * IV goes to the CBC call itself.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zuvo;

/// <summary>The cipher of saved documents: AES-256-CBC over UTF-8. An error is logged and gives null.</summary>
public static class Rijndael
{
    // Every document ever written needs this very pair, so the two settings must never change between versions.
    private static byte[] KEY => Convert.FromBase64String(Config.Current.Get(CipherSettings.Key, ""));

    private static byte[] IV => Convert.FromBase64String(Config.Current.Get(CipherSettings.Iv, ""));

    public static byte[]? Encryption(string? plainText) => Attempt(() => EncryptStringToBytes(plainText, KEY, IV));

    public static string? Decryption(byte[]? encrypted) => Attempt(() => DecryptStringFromBytes(encrypted, KEY, IV));

    private static byte[] EncryptStringToBytes(string? plainText, byte[] Key, byte[] IV)
    {
        // Empty text is refused like null, so Encryption gives null for it and not a block of
        // padding.
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using var aes = CreateCipher(Key, IV);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), IV);
    }

    private static string DecryptStringFromBytes(byte[]? cipherText, byte[] Key, byte[] IV)
    {
        if (cipherText is not { Length: > 0 })
            throw new ArgumentNullException(nameof(cipherText));
        using var aes = CreateCipher(Key, IV);
        using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(cipherText, IV)));
        return reader.ReadToEnd();
    }

    private static Aes CreateCipher(byte[] Key, byte[] IV)
    {
        // ArgumentNullException derives from ArgumentException, so Attempt catches it.
        if (Key.Length == 0 || IV.Length == 0)
            throw new ArgumentNullException(Key.Length == 0 ? nameof(Key) : nameof(IV));
        var aes = Aes.Create();
        // The key's length picks the AES variant: 32 bytes make it AES-256, and a length AES does
        // not allow throws CryptographicException.
        aes.Key = Key;
        return aes;
    }

    private static T? Attempt<T>(Func<T> operation) where T : class
    {
        try
        {
            return operation();
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException or FormatException)
        {
            Log.Error($"Error: {error.Message}");
            return null;
        }
    }
}
