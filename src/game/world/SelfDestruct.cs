namespace Reedwater.Game;

/// <summary>Plays an effect's sound once, and destroys the effect when its time is up.</summary>
public sealed class SelfDestruct : Component
{
    /// <summary>Seconds.</summary>
    public float selfdestruct_in { get; set; } = 4;

    public AudioClip? Sound { get; set; }

    /// <summary>Readies a new copy of a template to play: in its place, in front of everything, and gone afterwards.</summary>
    public static Node Effect(Node copy, Vector2 position)
    {
        if (copy.Get<SelfDestruct>() is null) copy.Add<SelfDestruct>();
        foreach (var visual in copy.All<WorldVisual>()) visual.Layer = SortingLayer.FX;
        return copy.At(position.X, position.Y);
    }

    protected override void OnStart() => THelper.PlaySound(Sound);

    // An effect on something that is hidden would otherwise play again, out of place, when that is next shown.
    protected override void OnDisable() => selfdestruct_in = 0;

    protected override void OnFrame()
    {
        if ((selfdestruct_in -= Clock.Delta) <= 0) Node.Destroy();
    }
}
