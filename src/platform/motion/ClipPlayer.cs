namespace Reedwater.Platform;

/// <summary>An animation: <paramref name="Pose"/> arranges the node for a moment, given in seconds from the start.</summary>
public sealed record Clip(string Trigger, float Length, Action<Node, float> Pose, bool Loops = false);

/// <summary>Plays one of its clips at a time, chosen by trigger.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    float time;

    public event Action? Ended;

    public Clip? Playing { get; private set; }

    public void Play(string trigger)
    {
        Playing = Array.Find(clips, clip => clip.Trigger == trigger) ?? throw new KeyNotFoundException($"{Node} has no clip {trigger}.");
        Playing.Pose(Node, time = 0);
    }

    protected override void OnDisable() => Playing = null;

    protected internal override void OnFrame()
    {
        if (Playing is not { } clip) return;
        time += Clock.Delta;
        clip.Pose(Node, clip.Loops ? time % clip.Length : MathF.Min(time, clip.Length));
        if (clip.Loops || time < clip.Length) return;
        Playing = null;
        Ended?.Invoke();
    }
}
