using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Reedwater.Desktop;

/// <summary>
/// Which blocks of a texture hold a pixel that is not wholly clear. A quad can then leave out the clear margins of its
/// picture, which it would only have drawn over without changing a pixel: most figures, things and trim are mostly clear.
/// </summary>
sealed class ClearMask
{
    /// <summary>The side of a block, in pixels: eight pixels of a row are 32 bytes, read at once.</summary>
    public const int Block = 8;

    /// <summary>Pixels that smoothing reaches beyond a picture's last pixel that is not clear.</summary>
    const int Reach = 1;

    readonly ulong[] bits;
    readonly int words;

    public ClearMask(int width, int height)
    {
        (Width, Height) = (width, height);
        words = (BlocksOf(width) + 63) / 64;
        bits = new ulong[words * BlocksOf(height)];
    }

    public int Width { get; }
    public int Height { get; }

    static int BlocksOf(int length) => (length + Block - 1) / Block;

    /// <summary>
    /// Notes the pixels of a picture laid with its top left at a corner of a block, in the rows given. The blocks that it
    /// touches are noted afresh, so a picture laid where another was replaces it.
    /// </summary>
    public void Mark(ReadOnlySpan<byte> pixels, int width, int height, int left = 0, int top = 0, int fromRow = 0, int endRow = int.MaxValue)
    {
        for (int blockRow = fromRow / Block; blockRow < BlocksOf(Math.Min(height, endRow)); blockRow++)
        {
            var row = bits.AsSpan((top / Block + blockRow) * words, words);
            for (int blockColumn = 0; blockColumn < BlocksOf(width); blockColumn++)
            {
                int column = left / Block + blockColumn;
                ulong bit = 1UL << (column % 64);
                if (HoldsAny(pixels, width, height, blockColumn * Block, blockRow * Block)) row[column / 64] |= bit;
                else row[column / 64] &= ~bit;
            }
        }
    }

    static bool HoldsAny(ReadOnlySpan<byte> pixels, int width, int height, int x, int y)
    {
        int across = Math.Min(Block, width - x) * 4;
        for (int line = y; line < Math.Min(y + Block, height); line++)
        {
            var span = pixels.Slice((line * width + x) * 4, across);
            if (across == Block * 4 ? MemoryMarshal.Read<Vector256<byte>>(span) != Vector256<byte>.Zero : span.ContainsAnyExcept((byte)0))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The part of an area of the texture, in pixels from its top left, outside which every pixel is clear and smoothing
    /// reaches none that is not. Null when the whole area is clear.
    /// </summary>
    public (float Left, float Top, float Right, float Bottom)? Kept(float left, float top, float right, float bottom)
    {
        int firstColumn = Math.Max(0, (int)left / Block), lastColumn = Math.Min(BlocksOf(Width), (int)MathF.Ceiling(right) / Block + 1) - 1;
        int firstRow = Math.Max(0, (int)top / Block), lastRow = Math.Min(BlocksOf(Height), (int)MathF.Ceiling(bottom) / Block + 1) - 1;
        int keptLeft = int.MaxValue, keptRight = -1, keptTop = -1, keptBottom = -1;
        for (int blockRow = firstRow; blockRow <= lastRow; blockRow++)
        {
            var row = bits.AsSpan(blockRow * words, words);
            int first = FirstSet(row, firstColumn, lastColumn);
            if (first < 0) continue;
            if (keptTop < 0) keptTop = blockRow;
            keptBottom = blockRow;
            keptLeft = Math.Min(keptLeft, first);
            keptRight = Math.Max(keptRight, LastSet(row, first, lastColumn));
        }
        if (keptTop < 0) return null;
        return (Math.Max(left, keptLeft * Block - Reach), Math.Max(top, keptTop * Block - Reach),
            Math.Min(right, (keptRight + 1) * Block + Reach), Math.Min(bottom, (keptBottom + 1) * Block + Reach));
    }

    static int FirstSet(ReadOnlySpan<ulong> row, int first, int last)
    {
        for (int word = first / 64; word <= last / 64; word++)
        {
            ulong set = row[word] & Within(word, first, last);
            if (set != 0) return word * 64 + BitOperations.TrailingZeroCount(set);
        }
        return -1;
    }

    static int LastSet(ReadOnlySpan<ulong> row, int first, int last)
    {
        for (int word = last / 64; word >= first / 64; word--)
        {
            ulong set = row[word] & Within(word, first, last);
            if (set != 0) return word * 64 + 63 - BitOperations.LeadingZeroCount(set);
        }
        return -1;
    }

    /// <summary>The bits of a word that stand for the columns from first to last.</summary>
    static ulong Within(int word, int first, int last)
    {
        int from = Math.Max(first - word * 64, 0), to = Math.Min(last - word * 64, 63);
        return (ulong.MaxValue << from) & (ulong.MaxValue >> (63 - to));
    }
}
