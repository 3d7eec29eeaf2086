/*
 * Turns save documents into storable text and back: the text is enciphered, then written as
 * Base64, and reading undoes the two steps in reverse order. Null or empty text skips the cipher
 * and gives an empty string in both directions. The number helpers come in pairs of fixed width,
 * so a reader must match its writer.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Tozk.Game;

/// <summary>The save format: numbers as little-endian bytes, bytes as Base64, and whole documents enciphered.</summary>
public static class Conversion
{
    public static string GetSavePath(string titleID) => $"{Runtime.Current.Options.DataFolder}/{titleID}/";

    /// <exception cref="CryptographicException">The cipher is not set up.</exception>
    public static string GetEncryptedData(string? data) => string.IsNullOrEmpty(data)
        ? ""
        : BytesToString(Zuvo.Rijndael.Encryption(data) ?? throw new CryptographicException("The document cannot be enciphered."));

    /// <exception cref="FormatException">The text is not an enciphered document.</exception>
    public static string GetDecryptedData(string? data) => string.IsNullOrEmpty(data)
        ? ""
        : Zuvo.Rijndael.Decryption(StringToBytes(data)) ?? throw new FormatException("The text cannot be deciphered.");

    public static string BytesToString(byte[] bytes) => Convert.ToBase64String(bytes);

    /// <summary>
    /// Malformed Base64 throws a FormatException, which SaveDocument.IsDamage counts as damage.
    /// </summary>
    public static byte[] StringToBytes(string text) => Convert.FromBase64String(text);

    /// <summary>
    /// The low byte comes first on every machine: 258 becomes 02 01 00 00.
    /// </summary>
    public static byte[] IntToBytes(int value)
    {
        byte[] bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }

    public static byte[] LongToBytes(long value)
    {
        byte[] bytes = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// Keeps the exact bit pattern, so 1.0f becomes 00 00 80 3F.
    /// </summary>
    public static byte[] FloatToBytes(float value) => IntToBytes(BitConverter.SingleToInt32Bits(value));

    public static byte[] BoolToBytes(bool value) => IntToBytes(value ? 1 : 0);

    public static int BytesToInt(byte[] bytes) => BinaryPrimitives.ReadInt32LittleEndian(bytes);

    public static long BytesToLong(byte[] bytes) => BinaryPrimitives.ReadInt64LittleEndian(bytes);

    public static float BytesToFloat(byte[] bytes) => BinaryPrimitives.ReadSingleLittleEndian(bytes);

    /// <summary>
    /// Needs the four bytes that BoolToBytes writes; fewer throw, and any nonzero value is true.
    /// </summary>
    public static bool BytesToBool(byte[] bytes) => BytesToInt(bytes) != 0;

    public static byte[] StringToEncodingBytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Invalid UTF-8 turns into replacement characters without an error, so arbitrary bytes survive
    /// only through BytesToString.
    /// </summary>
    public static string BytesToEncodingString(byte[] bytes) => Encoding.UTF8.GetString(bytes);
}
