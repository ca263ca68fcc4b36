/*
 * Builds its spokes as turned copies of one sprite, then recolours them all in each frame from the
 * clock.
 */
namespace Reedwater.Game;

/// <summary>The spinner: a light runs round twelve spokes once a second.</summary>
public sealed class TBusy_Image : Component
{
    const int Spokes = 12;

    Image[] Loading_Image_ary = [];

    public static Node Build(string name, Place place) =>
        Group(name, place, [.. Enumerable.Range(0, Spokes).Select(Spoke)]).With<TBusy_Image>();

    public void Show() => Node.Active = true;
    public void Hide() => Node.Active = false;

    protected override void OnCreate() =>
        Loading_Image_ary = [.. Enumerable.Range(0, Spokes).Select(i => Node.Part<Image>($"Loading_Image{i}"))];

    protected override void OnFrame()
    {
        int step = (int)(Clock.Time * Spokes);
        // At 0.25 seconds step is 3: i = 0 paints spoke 3 black and i = 11 paints spoke 2
        // brightest, at 11/12 white. One step later spoke 3 is the brightest.
        for (int i = 0; i < Spokes; i++)
            Loading_Image_ary[(step + i) % Spokes].Color = Color.Lerp(Color.Black, Color.White, (float)i / Spokes);
    }

    static Node Spoke(int index)
    {
        var spoke = Picture($"Loading_Image{index}", Whole, Assets.Sprite("ui/spoke"));
        spoke.Rotation = -360f * index / Spokes;
        return spoke;
    }
}
