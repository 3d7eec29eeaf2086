/*
 * Builds an id from one clock reading and random bytes. M_Create_UUID splits the time into the
 * fields of varo_uuid_t, adds a sequence derived from the same reading and a node from RandomNode,
 * and returns the record's text in upper-case hex.
 */
namespace Kestrav;

/// <summary>Makes the device user id: a time-based UUID (RFC 4122, version 1) with a random node.</summary>
public static class UUID
{
    private const ulong TicksFrom1582To1970 = 0x01B21DD213814000;
    private const int NodeLength = 6;

    public static string M_Create_UUID()
    {
        var sinceEpoch = Clock.Now - DateTime.UnixEpoch;
        // Ticks are 100 ns steps, the unit of version 1; the constant moves their start from 1970
        // to 1582.
        ulong time = (ulong)sinceEpoch.Ticks + TicksFrom1582To1970;
        // The seed changes once a second, so ids made within one second share the sequence and
        // differ by time and node.
        ulong g_nSeed = (ulong)(long)sinceEpoch.TotalSeconds * 214013 + 2531011;
        ulong sequence = (g_nSeed >> 16) & 0x7FFF;
        return new varo_uuid_t(
            time_low: (uint)time,
            time_mid: (ushort)(time >> 32),
            time_hi_and_version: (ushort)((time >> 48) | 0x1000),
            clock_seq_hi_and_reserved: (byte)(0x80 | ((sequence >> 8) & 0x3F)),
            clock_seq_low: (byte)sequence,
            node: RandomNode()).ToString();
    }

    private static byte[] RandomNode()
    {
        byte[] node = new byte[NodeLength];
        for (int i = 0; i < node.Length; i += 2)
        {
            // One draw fills two bytes, low byte first, so NodeLength must stay even.
            int pair = Rng.Cosmetic.Range(0, ushort.MaxValue);
            (node[i], node[i + 1]) = ((byte)pair, (byte)(pair >> 8));
        }

        // The multicast bit tells a random node from a network card's address.
        node[0] |= 1;
        return node;
    }

    private readonly record struct varo_uuid_t(
        uint time_low,
        ushort time_mid,
        ushort time_hi_and_version,
        byte clock_seq_hi_and_reserved,
        byte clock_seq_low,
        byte[] node)
    {
        /// <summary>
        /// Fixed widths keep leading zeros, so the text has 36 characters.
        /// </summary>
        public override string ToString() =>
            $"{time_low:X8}-{time_mid:X4}-{time_hi_and_version:X4}-{clock_seq_hi_and_reserved:X2}{clock_seq_low:X2}-"
            + Convert.ToHexString(node);
    }
}
