namespace Zuvo;

/// <summary>Standard Base64 under the cipher's names.</summary>
public static class Base64
{
    public static string Encryption(byte[] data) => Convert.ToBase64String(data);

    public static byte[] Decryption(string data) => Convert.FromBase64String(data);
}
