namespace Reedwater.Game;

/// <summary>Blinks its node's image: once a second it fades away and is back.</summary>
public sealed class TFlash_Image : Component
{
    Image Self_Image = null!;

    public Color color => Self_Image.Color;

    protected override void OnCreate() => Self_Image = Node.Need<Image>();

    protected override void OnFrame()
    {
        int hundredths = (int)(Clock.Time * 100) % 100;
        Self_Image.Color = color.WithAlpha(MathF.Min(1, (100 - hundredths) / 20f));
    }
}
