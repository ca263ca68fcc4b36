namespace Reedwater.Game;

/// <summary>Plays an effect's sound once, and destroys the effect when its time is up.</summary>
public sealed class SelfDestruct : Component
{
    /// <summary>Seconds.</summary>
    public float selfdestruct_in { get; set; } = 4;

    public AudioClip? Sound { get; set; }

    protected override void OnStart() => THelper.PlaySound(Sound);

    // An effect on something that is hidden would otherwise play again, out of place, when that is next shown.
    protected override void OnDisable() => selfdestruct_in = 0;

    protected override void OnFrame()
    {
        if ((selfdestruct_in -= Clock.Delta) <= 0) Node.Destroy();
    }
}
