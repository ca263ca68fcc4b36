namespace Reedwater.Platform;

/// <summary>
/// An animation: <paramref name="Pose"/> arranges the node for a moment, given in seconds from the start. One that
/// <paramref name="Holds"/> goes on being posed past its length, and ends only when another is played or the node is hidden.
/// </summary>
public sealed record Clip(string Trigger, float Length, Action<Node, float> Pose, bool Holds = false);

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
        clip.Pose(Node, clip.Holds ? time : MathF.Min(time, clip.Length));
        if (clip.Holds || time < clip.Length) return;
        Playing = null;
        Ended?.Invoke();
    }
}
