using System.Runtime.CompilerServices;

namespace Reedwater.Platform;

/// <summary>Moves, scales and fades over time. A node's tweens end when it is deactivated; an inactive node jumps to the end.</summary>
public static class Tween
{
    public static void MoveTo(Node node, Vector2 local, float seconds, Ease ease = Ease.OutQuad, Action? done = null) =>
        Motion.Begin(node, Motion.Kind.Move, node.LocalPosition, local, seconds, ease, done);

    public static void MoveFrom(Node node, Vector2 local, float seconds, Ease ease = Ease.OutQuad, Action? done = null) =>
        Motion.Begin(node, Motion.Kind.Move, local, node.LocalPosition, seconds, ease, done);

    public static void ScaleTo(Node node, Vector2 scale, float seconds, Ease ease = Ease.OutQuad, Action? done = null) =>
        Motion.Begin(node, Motion.Kind.Scale, node.Scale, scale, seconds, ease, done);

    public static void ScaleFrom(Node node, Vector2 scale, float seconds, Ease ease = Ease.OutQuad, Action? done = null) =>
        Motion.Begin(node, Motion.Kind.Scale, scale, node.Scale, seconds, ease, done);

    public static void FadeTo(Visual visual, float alpha, float seconds, Ease ease = Ease.Linear, Action? done = null) =>
        Motion.Begin(visual.Node, Motion.Kind.Fade, new(visual.Color.A), new(alpha), seconds, ease, done, visual);

    /// <summary>Calls <paramref name="apply"/> with the eased progress, now and in every frame, ending with exactly 1.</summary>
    public static void Run(Node node, float seconds, Ease ease, Action<float> apply, Action? done = null) =>
        Motion.Begin(node, Motion.Kind.Call, default, default, seconds, ease, done, apply: apply);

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

    /// <summary>
    /// A tween that runs as a routine of its node's runner and is used again once it has ended, so that the many tweens of
    /// play make nothing new. One that is stopped before its end is left to the collector, since the scheduler may still
    /// hold it until its next pass.
    /// </summary>
    sealed class Motion : IAsyncStateMachine
    {
        static readonly Stack<Motion> spare = new();

        readonly Routine routine = new();
        Kind kind;
        Node node = null!;
        Visual? visual;
        Action<float>? apply;
        Action? done;
        Vector2 from, to;
        float seconds, time;
        Ease ease;
        bool isBegun;

        public enum Kind { Move, Scale, Fade, Call }

        public static void Begin(Node node, Kind kind, Vector2 from, Vector2 to, float seconds, Ease ease, Action? done,
            Visual? visual = null, Action<float>? apply = null)
        {
            var motion = spare.Count > 0 ? spare.Pop() : new();
            (motion.node, motion.kind, motion.from, motion.to, motion.seconds, motion.ease) = (node, kind, from, to, seconds, ease);
            (motion.done, motion.visual, motion.apply, motion.time, motion.isBegun) = (done, visual, apply, 0, false);
            if (node.ActiveInScene)
            {
                motion.routine.Reuse(motion);
                (node.Get<Runner>() ?? node.Add<Runner>()).Start(motion.routine);
                return;
            }
            motion.Apply(1);
            motion.Release();
            done?.Invoke();
        }

        // One pass of the loop: apply the progress and wait a frame, or apply the end and call back.
        void IAsyncStateMachine.MoveNext()
        {
            try
            {
                if (isBegun) time += Clock.Delta;
                isBegun = true;
                if (time < seconds)
                {
                    Apply(ease.At(time / seconds));
                    Fresh<Scheduler>.Value.Suspend(routine, Wait.Frame);
                    return;
                }
                Apply(1);
                var then = done;
                routine.Finish();
                then?.Invoke();
                Release();
            }
            catch (Exception error)
            {
                routine.Finish(error);
            }
        }

        void IAsyncStateMachine.SetStateMachine(IAsyncStateMachine stateMachine) { }

        void Apply(float t)
        {
            switch (kind)
            {
                case Kind.Move: node.LocalPosition = Vector2.Lerp(from, to, t); break;
                case Kind.Scale: node.Scale = Vector2.Lerp(from, to, t); break;
                case Kind.Fade: visual!.Color = visual.Color.WithAlpha(float.Lerp(from.X, to.X, t)); break;
                default: apply!(t); break;
            }
        }

        void Release()
        {
            (node, visual, apply, done) = (null!, null, null, null);
            spare.Push(this);
        }
    }

    sealed class Runner : Component;
}
