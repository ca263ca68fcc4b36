namespace Reedwater.Bake;

/// <summary>People heard together: a crowd talking, and laughter that spreads. Every voice has its own pitch and mouth.</summary>
static class People
{
    /// <summary>Who is heard: the pitch of the voice in hertz, and the size of the mouth beside a man's.</summary>
    public static readonly (float Pitch, float Mouth) Man = (125, 1), Woman = (225, 1.17f), OldWoman = (290, 1.12f),
        Boy = (270, 1.3f), OldMan = (150, 0.97f);

    /// <summary>The four tones of the river's speech, as the pitch at a syllable's start and end beside the speaker's own.</summary>
    static readonly (float From, float To)[] Tones = [(1.1f, 1.1f), (0.9f, 1.18f), (0.95f, 0.82f), (1.22f, 0.78f)];

    /// <summary>"Ha, ha, ha": voiced syllables after a breath of "h", each a little lower, slowing, and a gasp at the end.</summary>
    public static Foley Laugh(this Foley s, float start, (float Pitch, float Mouth) who, int syllables, float level = 1)
    {
        var mouth = Vowel.A.Scaled(who.Mouth);
        float time = start, pitch = who.Pitch * 1.35f;
        for (int i = 0; i < syllables; i++)
        {
            float loudness = level * (1 - 0.5f * i / syllables) * s.Between(0.8f, 1);
            s.At(time).Speak(0.05f, pitch, pitch, mouth, breath: 1, level: 0.35f * loudness, rise: 0.5f)
                .At(time + 0.04f).Speak(s.Between(0.09f, 0.13f), pitch * 1.04f, pitch * 0.86f, mouth, null, 0.3f, loudness, 0.25f);
            time += s.Between(0.16f, 0.2f) * (1 + 0.4f * i / syllables);
            pitch *= s.Between(0.95f, 0.99f);
        }
        return s.At(time + 0.05f).Speak(0.3f, pitch, pitch, Vowel.I.Scaled(who.Mouth), breath: 1, level: 0.3f * level, rise: 0.6f);
    }

    /// <summary>One person talking: a few syllables, each a consonant and a vowel on a tone, in a phrase that sinks.</summary>
    public static Foley Chatter(this Foley s, float start, (float Pitch, float Mouth) who, int syllables, float level = 1)
    {
        float time = start, pitch = who.Pitch * s.Between(0.9f, 1.15f);
        for (int i = 0; i < syllables; i++)
        {
            var (from, to) = Tones[(int)s.Between(0, Tones.Length - 0.01f)];
            var vowel = Vowel.All[(int)s.Between(0, Vowel.All.Length - 0.01f)].Scaled(who.Mouth);
            var next = Vowel.All[(int)s.Between(0, Vowel.All.Length - 0.01f)].Scaled(who.Mouth);
            float length = s.Between(0.1f, 0.2f);
            if (s.Between(0, 1) < 0.6f) s.At(time).Noise(0.03f, s.Between(2500, 5500), 3000, 0.25f * level, 0.3f, 2);
            s.At(time + 0.02f).Speak(length, pitch * from, pitch * to, vowel, next, 0.12f, level * s.Between(0.6f, 1), 0.15f);
            time += length + s.Between(0.02f, 0.09f);
            pitch *= 0.97f;
        }
        return s;
    }
}
