using System.Buffers.Binary;

namespace Reedwater.Server;

/// <summary>Reads as much of a JPEG file as it takes to know that it is one.</summary>
static class Jpeg
{
    const byte Mark = 0xFF;
    const byte StartOfImage = 0xD8;
    const byte EndOfImage = 0xD9;
    const byte BaselineFrame = 0xC0;
    const byte ProgressiveFrame = 0xC2;

    /// <summary>The size in pixels; zero when the bytes are not a JPEG picture from start to end.</summary>
    public static (int Width, int Height) Measure(ReadOnlySpan<byte> file)
    {
        if (file is not [Mark, StartOfImage, .. var segments, Mark, EndOfImage]) return default;

        // A segment is a mark, a kind, and a body that begins with its own length.
        while (segments is [Mark, var kind, .. var body] && body.Length >= 7)
        {
            if (kind is >= BaselineFrame and <= ProgressiveFrame) return (Word(body[5..]), Word(body[3..]));
            segments = body[Math.Min(Word(body), body.Length)..];
        }
        return default;
    }

    static int Word(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt16BigEndian(bytes);
}
