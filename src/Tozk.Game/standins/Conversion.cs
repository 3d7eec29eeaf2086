/*
 * Turns integers into bytes in the machine's own byte order, and hands data strings back
 * unchanged.
 */
namespace Tozk.Game;

public static class Conversion
{
    public static byte[] IntToBytes(int value) => BitConverter.GetBytes(value);
    public static byte[] LongToBytes(long value) => BitConverter.GetBytes(value);
    public static string GetDecryptedData(string data) => data;
}
