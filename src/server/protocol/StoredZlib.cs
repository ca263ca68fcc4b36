using System.Buffers.Binary;
using System.Runtime.Intrinsics;

namespace Reedwater.Server;

/// <summary>
/// Writes a zlib stream (RFC 1950) of uncompressed blocks. A reply is two kilobytes or less as a rule, and setting up a
/// compressor for it costs more than sending it whole.
/// </summary>
static class StoredZlib
{
    const int LargestBlock = ushort.MaxValue;
    const int BlockHeader = 5;
    const int AdlerModulus = 65521;

    static ReadOnlySpan<byte> Header => [0x78, 0x01];

    public static byte[] Wrap(ReadOnlySpan<byte> data)
    {
        int blocks = data.Length / LargestBlock + 1;
        var stream = new byte[Header.Length + blocks * BlockHeader + data.Length + sizeof(uint)];
        Header.CopyTo(stream);
        var rest = stream.AsSpan(Header.Length);
        long sum = 1, sumOfSums = 0;
        while (blocks-- > 0)
        {
            var block = data[..Math.Min(data.Length, LargestBlock)];
            rest[0] = blocks == 0 ? (byte)1 : (byte)0;
            BinaryPrimitives.WriteUInt16LittleEndian(rest[1..], (ushort)block.Length);
            BinaryPrimitives.WriteUInt16LittleEndian(rest[3..], (ushort)~block.Length);
            block.CopyTo(rest[BlockHeader..]);
            Add(block, ref sum, ref sumOfSums);
            (sum, sumOfSums) = (sum % AdlerModulus, sumOfSums % AdlerModulus);
            data = data[block.Length..];
            rest = rest[(BlockHeader + block.Length)..];
        }
        BinaryPrimitives.WriteUInt32BigEndian(rest, (uint)(sumOfSums << 16 | sum));
        return stream;
    }

    /// <summary>
    /// Adds the bytes to the two sums of the Adler-32 checksum, which taken a byte at a time wait on each other, and cost more
    /// than all the rest of the wrapping. Over n bytes b, the sum of sums grows by n times the sum before them and by each
    /// byte times the number of sums it enters, n − i; so 32 bytes at a time are one product and two totals.
    /// </summary>
    static void Add(ReadOnlySpan<byte> data, ref long sum, ref long sumOfSums)
    {
        const int Chunk = 32;
        int at = 0;
        if (Vector256.IsHardwareAccelerated)
        {
            var first = Vector256.Create((ushort)32, 31, 30, 29, 28, 27, 26, 25, 24, 23, 22, 21, 20, 19, 18, 17);
            var second = Vector256.Create((ushort)16, 15, 14, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1);
            for (; at + Chunk <= data.Length; at += Chunk)
            {
                var (low, high) = Vector256.Widen(Vector256.Create(data.Slice(at, Chunk)));
                var (weightedLow, weightedHigh) = Vector256.Widen(low * first);
                var (weightedLower, weightedHigher) = Vector256.Widen(high * second);
                var (lowLow, lowHigh) = Vector256.Widen(low);
                var (highLow, highHigh) = Vector256.Widen(high);
                sumOfSums += Chunk * sum + Vector256.Sum(weightedLow + weightedHigh + weightedLower + weightedHigher);
                sum += Vector256.Sum(lowLow + lowHigh + highLow + highHigh);
            }
        }
        foreach (byte value in data[at..]) sumOfSums += sum += value;
    }
}
