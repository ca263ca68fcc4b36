namespace Reedwater.Game;

/// <summary>
/// The mist of the drowned across the fortress's barrier: soft banks of fog drifting to and fro over it, thick while the
/// barrier holds, and thinning away once the lantern has parted it on this visit.
/// </summary>
public sealed class MistVeil : Component
{
    const int Across = 6, Down = 3;
    const float FadeSeconds = 1.6f, Drift = 0.18f, Thickest = 0.95f;

    static readonly Color Fog = Color.Hex(0xD2DDE2);

    readonly SpriteView[] banks = new SpriteView[Across * Down];
    readonly Vector2[] homes = new Vector2[Across * Down];
    float thickness = 1;

    /// <summary>Makes the banks; the veil is laid while its area may still be out of the scene, before it is created.</summary>
    void Build()
    {
        var fog = Assets.Sprite("effects/fog");
        for (int i = 0; i < banks.Length; i++)
        {
            banks[i] = new SpriteView { Sprite = fog, Color = Fog.WithAlpha(0), Layer = SortingLayer.FX };
            new Node("Bank").With(banks[i]).Parent = Node;
        }
    }

    /// <summary>Lays the banks over the box between two corners, in world units: thick at once, unless already parted.</summary>
    public void Cover(Vector2 min, Vector2 max)
    {
        if (banks[0] is null) Build();
        var size = max - min;
        float width = banks[0].Sprite?.Area.Width ?? Sprite.PixelsPerUnit;
        for (int i = 0; i < banks.Length; i++)
        {
            int column = i % Across, row = i / Across;
            // Every other row is shifted half a bank, so that the fog has no seams running straight down it.
            homes[i] = min + size * new Vector2((column + 0.5f + (row % 2 == 0 ? -0.25f : 0.25f)) / Across, (row + 0.5f) / Down);
            float across = size.X / Across * 3.2f;
            banks[i].Node.Scale = new Vector2(across * Sprite.PixelsPerUnit / width);
        }
        thickness = TMap_Manger.Instance.FEvent55_Flag ? 0 : 1;
        Spread();
    }

    protected override void OnFrame()
    {
        float target = TMap_Manger.Instance.FEvent55_Flag ? 0 : 1;
        float step = Clock.Delta / FadeSeconds;
        thickness = Math.Clamp(target, thickness - step, thickness + step);
        Spread();
    }

    void Spread()
    {
        float time = Clock.Time;
        for (int i = 0; i < banks.Length; i++)
        {
            float sway = MathF.Sin(time * (0.35f + 0.07f * (i % 4)) + i * 1.7f);
            banks[i].Node.Position = homes[i] + new Vector2(Drift * sway, 0.03f * MathF.Cos(time * 0.5f + i));
            banks[i].Color = Fog.WithAlpha(Thickest * thickness * (0.75f + 0.25f * sway * sway));
        }
    }
}
