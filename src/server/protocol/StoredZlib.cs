using System.Buffers.Binary;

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
            foreach (byte value in block) sumOfSums += sum += value;
            (sum, sumOfSums) = (sum % AdlerModulus, sumOfSums % AdlerModulus);
            data = data[block.Length..];
            rest = rest[(BlockHeader + block.Length)..];
        }
        BinaryPrimitives.WriteUInt32BigEndian(rest, (uint)(sumOfSums << 16 | sum));
        return stream;
    }
}
