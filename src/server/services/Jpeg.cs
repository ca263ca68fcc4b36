using SkiaSharp;

namespace Reedwater.Server;

/// <summary>Decodes a file to know that it is a JPEG picture: one that merely begins like one could be anything.</summary>
static class Jpeg
{
    /// <summary>A JPEG decodes at an eighth of its size, which still reads all of it but needs a sixty-fourth of the memory.</summary>
    const float Scale = 1 / 8f;

    /// <summary>Whether the bytes are a whole JPEG picture no wider or higher than the given number of pixels.</summary>
    public static bool IsPicture(byte[] file, int largestSide)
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
}
