/*
 * Checks fight effects by what they draw. The table effects are built one after another in a bare
 * Rig and must yield vertices and then destroy themselves. Enemy deaths, lasting looks and
 * background effects run in a real fight from FightTests.Against, where Look turns a small
 * photograph into a hash and a set of hashes shows whether two looks are alike. The times matter:
 * effects mostly last one second, are photographed at half of it and are given 0.6 seconds more to
 * end.
 */
using System.Security.Cryptography;
using static Reedwater.Testing.Play;

namespace Reedwater.Game.Tests;

public class FightEffectTests
{
    const int Swordsman = 45;

    [Fact]
    public void Every_effect_of_the_tables_shows_something_and_then_goes()
    {
        // The counts keep the loop below from passing over a table that has lost entries.
        Assert.Equal((33, 94, 18), (EffectTables.Map.Count, EffectTables.Hits.Count, EffectTables.Moves.Count));
        using var rig = new Rig();
        Scenes.Add(new Node("Camera").With<Camera>());
        var picture = new DrawList();
        foreach (var build in EffectTables.Map.Concat(EffectTables.Hits).Concat(EffectTables.Moves))
        {
            var effect = Scenes.Add(SelfDestruct.Effect(build(), Vector2.Zero));
            rig.Seconds(0.25);
            picture.Clear(1);
            Stage.Draw(picture);
            Assert.NotEqual(0, picture.Vertices.Length);
            // Waiting for the end also clears the stage, so the next effect cannot pass on the
            // vertices of this one.
            rig.Until(() => effect.IsDestroyed, within: 4);
        }

        // Vertices alone do not prove that an effect's picture was found, so the list of missing
        // assets is asked too.
        Assert.DoesNotContain(Assets.Missing, path => path.StartsWith("effects/"));
    }

    [Fact]
    public void Every_death_looks_different_half_way_and_ends_with_the_picture_hidden()
    {
        using var play = FightTests.Against([Swordsman]);
        var sprite = Fight.Fights_Enemy_List[0].Enemy_Sprite;
        play.Seconds(5);
        HashSet<string> looks = [Look(play)];
        // Names come in order of value, so DesintegrationFX and every state after it count as
        // deaths. Each needs a method called Show_ plus its name, or the Invoke below fails on
        // null.
        foreach (string death in Enum.GetNames<TEnemy_Sprite.TGameState>().SkipWhile(name => name != "DesintegrationFX"))
        {
            sprite.Show(Swordsman);
            typeof(TEnemy_Sprite).GetMethod("Show_" + death)!.Invoke(sprite, [1f]);
            play.Seconds(0.5);
            // The scale is put back to rest, so that a change of size alone cannot make two deaths
            // look different.
            sprite.Node.Scale = new(TEnemy_Sprite.RestingScale);
            Assert.True(looks.Add(Look(play)), death);
            play.Seconds(0.6);
            Assert.False(sprite.Node.Active, death);
        }

        sprite.Show(Swordsman);
        // Add returns false for a hash already in the set, so this proves that Show has removed
        // all traces of the last death.
        Assert.False(looks.Add(Look(play)), "The next enemy looks as the first did.");
        Action<bool>[] lastingLooks =
        [
            on => sprite.Selected = on, on => sprite.GoldFX = on, on => sprite.IcedFX = on, on => sprite.Lightning = on,
            on => sprite.LightningBolt = on,
        ];
        foreach (var set in lastingLooks)
        {
            set(true);
            Assert.True(looks.Add(Look(play)));
            set(false);
        }
    }

    [Fact]
    public void Every_death_is_drawn_from_its_values()
    {
        using var play = FightTests.Against([Swordsman]);
        var sprite = Fight.Fights_Enemy_List[0].Enemy_Sprite;
        play.Seconds(5);
        foreach (string death in Enum.GetNames<TEnemy_Sprite.TGameState>().SkipWhile(name => name != "DesintegrationFX"))
        {
            sprite.Show(Swordsman);
            typeof(TEnemy_Sprite).GetMethod("Show_" + death)!.Invoke(sprite, [1f]);
            play.Seconds(0.5);
            // Several effects can sit on the node; the last enabled one is taken as the one that
            // draws the death.
            var shader = sprite.Node.Components.ToArray().OfType<SpriteEffect>().Last(effect => effect.Enabled);
            string halfWay = Look(play);

            // The same frame, with the values of the start of the death.
            (shader.A, shader.B) = (new(0.05f, 1, 0.1f, 0.05f), new(0.05f, 0.5f, 0, 0));
            // No time passes between the two photographs, so only the changed values can account
            // for a difference.
            Assert.NotEqual(halfWay, Look(play));
            play.Seconds(0.6);
        }
    }

    [Fact]
    public void Every_background_effect_looks_different_and_leaves_the_picture_as_it_was()
    {
        using var play = FightTests.Against([Swordsman]);
        var back = TFights_BackGround.Instance;
        play.Seconds(5);
        string plain = Look(play);
        HashSet<string> looks = [plain];
        Action<float>[] effects =
        [
            back.Show_Blood, back.Show_Liquify, back.Show_Slim, back.Show_Lightning, back.Show_LightningBolt, back.Show_Blur,
            back.Show_Pixel, back.Show_PlasmaRainbow, time => back.Show_SkyCloud(true, time),
            time => back.Show_Distortion(true, false, time), time => back.Show_Waterfall(Color.Blue, time), back.Show_BlackHole,
        ];
        foreach (var show in effects)
        {
            play.Seconds(0.6);
            show(1);
            play.Seconds(0.5);
            Assert.True(looks.Add(Look(play)), $"{back.FGameState}");
        }

        // A blow lands while the black hole is open: both end with the shorter.
        back.Show_Blur(0.25f);
        // By now 0.85 of the black hole's one second has passed, yet the picture must be plain, as
        // the blur's 0.25 is over.
        play.Seconds(0.35);
        Assert.Equal(plain, Look(play));
    }

    static string Look(Play play) => Convert.ToHexString(SHA256.HashData(play.Photograph(320, 200).Pixels));
}
