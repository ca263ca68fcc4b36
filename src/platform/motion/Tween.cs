namespace Reedwater.Platform;

/// <summary>Moves, scales and fades over time. A node's tweens end when it is deactivated; an inactive node jumps to the end.</summary>
public static class Tween
{
    public static void MoveTo(Node node, Vector2 local, float seconds, Ease ease = Ease.OutQuad, Action? done = null) =>
        Blend(node, node.LocalPosition, local, value => node.LocalPosition = value, seconds, ease, done);

    public static void MoveFrom(Node node, Vector2 local, float seconds, Ease ease = Ease.OutQuad, Action? done = null) =>
        Blend(node, local, node.LocalPosition, value => node.LocalPosition = value, seconds, ease, done);

    public static void ScaleTo(Node node, Vector2 scale, float seconds, Ease ease = Ease.OutQuad, Action? done = null) =>
        Blend(node, node.Scale, scale, value => node.Scale = value, seconds, ease, done);

    public static void ScaleFrom(Node node, Vector2 scale, float seconds, Ease ease = Ease.OutQuad, Action? done = null) =>
        Blend(node, scale, node.Scale, value => node.Scale = value, seconds, ease, done);

    public static void FadeTo(Visual visual, float alpha, float seconds, Ease ease = Ease.Linear, Action? done = null)
    {
        float from = visual.Color.A;
        Run(visual.Node, seconds, ease, t => visual.Color = visual.Color.WithAlpha(float.Lerp(from, alpha, t)), done);
    }

    /// <summary>Calls <paramref name="apply"/> with the eased progress, now and in every frame, ending with exactly 1.</summary>
    public static void Run(Node node, float seconds, Ease ease, Action<float> apply, Action? done = null)
    {
        if (node.ActiveInScene)
        {
            (node.Get<Runner>() ?? node.Add<Runner>()).Start(RunThen(Over(seconds, apply, ease), done));
            return;
        }
        apply(1);
        done?.Invoke();
    }

    /// <summary>The same as a routine, for a script to await.</summary>
    public static async Routine Over(float seconds, Action<float> apply, Ease ease = Ease.Linear)
    {
        for (float time = 0; time < seconds; time += Clock.Delta)
        {
            apply(ease.At(time / seconds));
            await Wait.Frame;
        }
        apply(1);
    }

    /// <summary>Leaves the node as it is; no call-back runs.</summary>
    public static void Stop(Node node) => node.Get<Runner>()?.StopRoutines();

    static void Blend(Node node, Vector2 from, Vector2 to, Action<Vector2> set, float seconds, Ease ease, Action? done) =>
        Run(node, seconds, ease, t => set(Vector2.Lerp(from, to, t)), done);

    static async Routine RunThen(Routine tween, Action? done)
    {
        await tween;
        done?.Invoke();
    }

    sealed class Runner : Component;
}
