/*
 * Computes a CRC-32C over eight bytes at a time, then singly over the rest.
 */
using System.Buffers.Binary;

namespace VaredadOrad.Engine;

/// <summary>The CRC-32C that tells damaged bytes from sound ones.</summary>
static class Checksum
{
    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        // Little-endian reads match the byte-by-byte result on any machine; 20 bytes take two
        // rounds and leave four.
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        foreach (byte next in bytes)
            crc = BitOperations.Crc32C(crc, next);
        return ~crc;
    }
}
