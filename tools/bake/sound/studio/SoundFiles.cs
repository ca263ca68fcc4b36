using OggVorbisEncoder;

namespace Reedwater.Bake;

/// <summary>Writes the two formats that the game plays.</summary>
public static class SoundFiles
{
    // About 60 kb/s for these tunes: all up to 15 kHz is kept, the shine of cymbals and plucks among it, and the music stays
    // within its budget. The encoder's next steps up cost four fifths as much again and more.
    const float OggQuality = 0;

    /// <summary>The encoder drops this many samples from the start of what it is given.</summary>
    const int LostSamples = 1024;

    /// <summary>At the mixer's rate, so that a blade's ring and a cymbal's hiss keep all they have.</summary>
    public static void WriteWave(string path, Tape tape)
    {
        const int Rate = Tape.Rate;
        float[] samples = tape.Samples.ToArray();

        const short Plain = 1, Channels = 1, SampleBytes = sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + samples.Length * SampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Plain);
        file.Write(Channels);
        file.Write(Rate);
        file.Write(Rate * SampleBytes);
        file.Write(SampleBytes);
        file.Write((short)(SampleBytes * 8));
        file.Write("data"u8);
        file.Write(samples.Length * SampleBytes);
        foreach (float sample in samples) file.Write((short)MathF.Round(sample * short.MaxValue));
    }

    public static void WriteOgg(string path, Tape left, Tape right)
    {
        const int Block = 1024;
        // The samples that will be lost are the tune's own last ones: in a loop, they are what comes before its first.
        float[][] channels = [.. new[] { left, right }.Select(float[] (tape) => [.. tape.Samples[^LostSamples..], .. tape.Samples])];
        var info = VorbisInfo.InitVariableBitRate(channels.Length, Tape.Rate, OggQuality);
        var stream = new OggStream(serialNumber: 1);
        using var file = File.Create(path);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(all: true);

        var encoder = ProcessingState.Create(info);
        for (int start = 0; start < channels[0].Length; start += Block)
        {
            encoder.WriteData(channels, Math.Min(Block, channels[0].Length - start), start);
            WritePackets();
        }
        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(all: true);

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(all: false);
            }
        }

        void WritePages(bool all)
        {
            while (stream.PageOut(out var page, all))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
