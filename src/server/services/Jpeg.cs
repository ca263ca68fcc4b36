using System.Buffers.Binary;
using SkiaSharp;

namespace Reedwater.Server;

/// <summary>Decodes a file to know that it is a JPEG picture: one that merely begins like one could be anything.</summary>
static class Jpeg
{
    /// <summary>A JPEG decodes at an eighth of its size, which still reads all of it but needs a sixty-fourth of the memory.</summary>
    const float Scale = 1 / 8f;

    const byte Marker = 0xFF, StartOfImage = 0xD8, EndOfImage = 0xD9, StartOfScan = 0xDA, FirstRestart = 0xD0, LastRestart = 0xD7;

    /// <summary>
    /// The picture in the file, up to its end marker, when it is a whole JPEG no wider or higher than the given number of
    /// pixels; else null. What follows the end is no part of the picture, and whoever fetches it would get it too.
    /// </summary>
    public static byte[]? Picture(byte[] file, int largestSide)
    {
        if (EndOf(file) is not { } end) return null;
        byte[] picture = end == file.Length ? file : file[..end];
        return IsPicture(picture, largestSide) ? picture : null;
    }

    static bool IsPicture(byte[] file, int largestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.EncodedFormat != SKEncodedImageFormat.Jpeg) return false;
        if (codec.Info.Width is < 1 || codec.Info.Width > largestSide || codec.Info.Height is < 1 || codec.Info.Height > largestSide)
            return false;
        var scaled = codec.GetScaledDimensions(Scale);
        var info = new SKImageInfo(scaled.Width, scaled.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(info, out _) == SKCodecResult.Success;
    }

    /// <summary>Where the end marker ends, found by walking the segments and the scans between them.</summary>
    static int? EndOf(ReadOnlySpan<byte> file)
    {
        if (file is not [Marker, StartOfImage, ..]) return null;
        int at = 2;
        while (true)
        {
            if (at >= file.Length || file[at] != Marker) return null;
            while (at < file.Length && file[at] == Marker) at++; // a marker may be padded with more of its first byte
            if (at >= file.Length) return null;
            byte kind = file[at++];
            if (kind == EndOfImage) return at;
            if (kind is >= FirstRestart and <= LastRestart or 0x01) continue;
            if (at + 2 > file.Length) return null;
            int length = BinaryPrimitives.ReadUInt16BigEndian(file[at..]);
            if (length < 2 || at + length > file.Length) return null;
            at += length;
            if (kind != StartOfScan) continue;
            // The scan's data runs to the next marker that is neither a stuffed byte nor a restart.
            while (at + 1 < file.Length && !(file[at] == Marker && file[at + 1] != 0 && file[at + 1] is not (>= FirstRestart and <= LastRestart)))
                at++;
        }
    }
}
