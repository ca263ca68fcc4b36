/*
 * Plays six short animations on one shared set of nodes. Build makes an overlay with a scene
 * picture and five prop pictures, and gives it one clip per row of the table, named after the
 * row's type. Pose sets every picture, tint and position from its row and the time alone, so a
 * clip needs no clean-up after the one before it.
 */
using static Reedwater.Game.TText_Anime_Image;

namespace Reedwater.Game;

/// <summary>The animations of <see cref="TText_Anime_Image"/>: a round picture, with small things that move across it.</summary>
static class Vignettes
{
    /// <summary>
    /// No row's Count may exceed this, because Pose handles only this many children.
    /// </summary>
    const int MostProps = 5;
    const float FadeSeconds = 0.18f;

    /// <summary>The share of an animation by which each prop follows the one before it.</summary>
    const float Stagger = 0.09f;

    static readonly Vignette[] All =
    [
        new(TType.Buy, 0.9f, "purse", "coin", 46, Count: 5, (t, i) => Toss(t, i)),
        new(TType.Sale, 0.9f, "purse", "coin", 46, Count: 5, (t, i) => Toss(1 - t, i)),
        new(TType.Hotel, 2.4f, "inn", "moon", 64, Count: 1, (t, _) => Maths.Heading(150 - 120 * t) * new Vector2(100, 88), Darkens: true),
        new(TType.Arms, 1, "sword", "glint", 70, Count: 2, (t, _) => Vector2.Lerp(new(-30, -30), new(84, 84), t)),
        new(TType.Pot, 1.6f, "pot", "steam", 72, Count: 5, Rise),
        new(TType.Eat, 1.2f, "bowl", "steam", 60, Count: 3, Rise),
    ];

    public static Node Build(string name) => Picture(name, Whole, null,
        Picture("Scene", At(Anchor.Center, 0, 130, 300, 300), null,
            [.. Enumerable.Range(0, MostProps).Select(i => Picture($"Prop{i}", Middle(0, 0), null))]))
        .With(new ClipPlayer([.. All.Select(vignette => new Clip(vignette.Type.ToString(), vignette.Seconds, vignette.Pose))]));

    /// <summary>
    /// At t = 1 prop 0 is at (50, 100) and prop 1 at (−64, 100); y peaks near 113 at t = 0.72. Sale
    /// passes 1 − t and runs the path backwards.
    /// </summary>
    static Vector2 Toss(float t, int index) => new((index % 2 == 0 ? 1 : -1) * (50 + 14 * index) * t, 30 + t * (230 - 160 * t));

    /// <summary>
    /// The remainder puts props 0 to 4 in columns −40, 0, 40, −20 and 20, so no two share one.
    /// </summary>
    static Vector2 Rise(float t, int index) => new((index * 2 % 5 - 2) * 20 + 10 * MathF.Sin(t * 6 + index), 26 + 84 * t);

    /// <param name="Path">Where a prop is, by its progress and its number.</param>
    sealed record Vignette(
        TType Type, float Seconds, string Scene, string Prop, float PropSize, int Count, Func<float, int, Vector2> Path,
        bool Darkens = false)
    {
        public void Pose(Node overlay, float time)
        {
            float presence = Maths.Clamp01(MathF.Min(time, Seconds - time) / FadeSeconds);
            overlay.Need<Image>().Color = Color.Hex(0x0E1424, Darkens ? 0.85f * MathF.Sin(MathF.PI * time / Seconds) : 0);

            var scene = overlay.Children[0];
            scene.Need<Image>().Sprite = Assets.Sprite("vignettes/" + Scene);
            scene.Box.Tint = Color.White.WithAlpha(presence);
            scene.Scale = new(Ease.OutBack.Between(0.7f, 1, presence));
            for (int i = 0; i < MostProps; i++)
            {
                var prop = scene.Children[i];
                // With five props the divisor is 0.64: the first moves from 0 to 0.64 of the clip,
                // the last from 0.36 to 1.
                float t = Maths.Clamp01((time / Seconds - i * Stagger) / (1 - (Count - 1) * Stagger));
                prop.Active = i < Count;
                prop.Need<Image>().Sprite = Assets.Sprite("vignettes/" + Prop);
                // Each prop fades over the first and last sixth of its own path, and is invisible
                // while it waits or has arrived.
                prop.Box.Tint = Color.White.WithAlpha(Maths.Clamp01(6 * MathF.Min(t, 1 - t)));
                prop.Box.Size = new(PropSize);
                prop.Box.AnchoredPosition = Path(t, i);
            }
        }
    }
}
