namespace Reedwater.Content.Tests;

/// <summary>The strings, bars, bows, reeds and voices that the bake models itself, rather than taking from the sound font.</summary>
public class StringTests
{
    [Theory]
    [InlineData("pipa", 69, 0)]
    [InlineData("qin", 50, 0)]
    [InlineData("qin", 50, -2)]
    [InlineData("zheng", 66, -2)]
    [InlineData("sanxian", 62, 0)]
    [InlineData("daruan", 40, 0)]
    [InlineData("huqin", 67, 0)]
    [InlineData("dihu", 43, 2)]
    [InlineData("sheng", 70, 0)]
    [InlineData("guan", 60, 0)]
    [InlineData("voices", 62, 0)]
    [InlineData("bells", 76, 0)]
    public void A_voice_of_our_own_sounds_at_its_pitch_once_it_has_slid_there(string name, int pitch, float slide)
    {
        var note = new Stroke(0, 1, pitch, 0.8f, Slide: slide, SlideTime: 0.15f);
        var heard = new Musician(Instrument.All[name]).Play([note]).Samples[Tape.Count(0.3)..Tape.Count(0.8)].ToArray();
        double Power(double semitones) => Goertzel(heard, 440 * Math.Pow(2, (pitch + semitones - 69) / 12));
        Assert.True(Power(0) > 30 * Math.Max(Power(-1), Power(1)), $"{name} is out of tune");
    }

    /// <summary>
    /// The seconds in which a long note falls by 30 dB: a plectrum on a snakeskin box, a nail on metal-wound silk, picks on
    /// steel over a long box, and silk over a long hollow board.
    /// </summary>
    [Fact]
    public void The_sanxian_and_pipa_die_quickly_and_the_zheng_and_qin_ring_on()
    {
        double Ring(string name)
        {
            var sound = new Musician(Instrument.All[name]).Play([new Stroke(0, 3, 57, 0.8f)]);
            float[] samples = sound.Samples.ToArray();
            double Level(double from) => samples.Skip(Tape.Count(from)).Take(Tape.Count(0.05)).Average(sample => sample * sample);
            double first = Level(0.01);
            return Enumerable.Range(1, 60).Select(step => step * 0.05).FirstOrDefault(time => Level(time) < first / 1000, 3);
        }
        var (sanxian, pipa, zheng, qin) = (Ring("sanxian"), Ring("pipa"), Ring("zheng"), Ring("qin"));
        Assert.InRange(sanxian, 0.1, 1);
        Assert.InRange(pipa, 0.3, 1);
        Assert.InRange(zheng, 2 * Math.Max(sanxian, pipa), 3);
        Assert.InRange(qin, 2 * pipa, 3);
    }

    /// <summary>The power of one frequency in a sound.</summary>
    static double Goertzel(float[] samples, double hertz)
    {
        double turn = 2 * Math.Cos(Math.Tau * hertz / Tape.Rate), last = 0, before = 0;
        foreach (float sample in samples) (last, before) = (sample + turn * last - before, last);
        return last * last + before * before - turn * last * before;
    }
}
