/*
 * Checks the order in which components, steps, routines and tweens run, and what ends them. Each
 * test adds nodes to an empty scene, advances the rig by frames or seconds, and compares the lines
 * that probes and routines have written to the shared log. Exceptions thrown inside a frame come
 * out of rig.Step, where the tests catch them.
 */
namespace Reedwater.Platform.Tests;

public sealed class SceneTests : IDisposable
{
    readonly Rig rig = Samples.Open();
    readonly List<string> log = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AllAreCreatedBeforeAnyStartsAndAnInactiveOneWaitsUntilItIsShown()
    {
        var late = new Node("Late").With(new Probe(log, "c")).Hidden();
        // A frame as long as one physics step makes the log hold a single "a fixed".
        rig.FrameTime = Clock.Step;
        Scenes.Add(new Node("A", new Node("B").With(new Probe(log, "b")), late).With(new Probe(log, "a") { LogsSteps = true }));
        rig.Step();
        Assert.Equal(["a create", "b create", "a start", "b start", "a fixed", "a frame"], log);
        // Find passes over inactive nodes.
        Assert.Null(Scenes.Find("Late"));

        log.Clear();
        late.Active = true;
        // Showing the node creates its component at once, while its start does not come within the
        // same call.
        Assert.Equal(["c create"], log);
    }

    [Fact]
    public void ASceneLoadDestroysAllButWhatIsKept()
    {
        Scenes.Add(new Node("Gone").With(new Probe(log, "gone")));
        Scenes.Keep(new Node("Kept").With(new Probe(log, "kept")));
        rig.Load("Gallery");
        Assert.Equal(["gone destroy"], log.Where(line => line.EndsWith("destroy")));
        Assert.NotNull(Scenes.Find("Kept"));
    }

    [Fact]
    public void AFrameRunsStepsThenRoutinesInTheOrderInWhichTheyBeganToWait()
    {
        var owner = Scenes.Add(new("Owner")).Add(new Probe(log) { LogsSteps = true });
        // Lets the probe's start pass, so that the cleared log holds only the frame under test.
        rig.Step();
        log.Clear();
        owner.Start(After(Wait.EndOfFrame, "end"));
        owner.Start(After(Wait.Seconds(0.01f), "timed"));
        owner.Start(Nested());
        owner.Start(After(Wait.Frame, "next"));
        owner.Start(After(Wait.FixedStep, "physics"));
        rig.Step();
        // This frame holds two physics steps, and the FixedStep wait ends after the first. The
        // others resume in the order in which they began to wait, with Nested keeping its place
        // between "timed" and "next"; EndOfFrame comes last although it was started first.
        Assert.Equal(["first step", "fixed", "physics", "fixed", "frame", "timed", "inner", "outer 7", "next", "end"], log);

        async Routine Nested()
        {
            // The condition is false from the outset, so this wait costs no frame.
            await Wait.While(() => false);
            log.Add("first step");
            log.Add($"outer {await Inner()}");
        }

        async Routine<int> Inner()
        {
            await After(Wait.Frame, "inner");
            return 7;
        }
    }

    [Fact]
    public void ARoutineEndsWithItsOwnerAndDoesNotComeBackWithIt()
    {
        var owner = Scenes.Add(new("Owner")).Add(new Probe([]));
        var routine = owner.Start(Outer());
        owner.Node.Active = false;
        // Switched back on before a frame has passed, the owner still does not revive the routine.
        owner.Node.Active = true;
        rig.Step(3);
        Assert.Empty(log);
        Assert.False(routine.IsRunning);

        async Routine Outer() => await After(Wait.Frame, "inner");
    }

    [Fact]
    public void AnExceptionIsReportedAndHarmsNobodyElse()
    {
        var thrower = Scenes.Add(new("Thrower")).Add(new Probe([]) { Frame = () => throw new InvalidOperationException("frame") });
        Scenes.Add(new("Other")).Add(new Probe(log) { LogsSteps = true });
        Assert.Equal("frame", Assert.Throws<InvalidOperationException>(() => rig.Step()).Message);
        // Only the other probe writes to this log, so it had its frame despite the exception.
        Assert.Contains("frame", log);

        thrower.Frame = null;
        thrower.Start(Outer());
        Assert.Equal("routine", Assert.Throws<InvalidOperationException>(() => rig.Step()).Message);

        static async Routine Outer() => await Fail();

        static async Routine Fail()
        {
            // The wait puts the throw inside a later Step, from where it must pass through the
            // awaiting Outer.
            await Wait.Frame;
            throw new InvalidOperationException("routine");
        }
    }

    [Fact]
    public void AfterAStallPhysicsCatchesUpOnlySoFarButRealTimeIsTrue()
    {
        Scenes.Add(new("Counter")).Add(new Probe(log) { LogsSteps = true });
        rig.FrameTime = 10;
        rig.Step();
        // Ten seconds in one frame run only a dozen or so physics steps, while RealTime counts
        // them in full.
        Assert.InRange(log.Count(line => line == "fixed"), 12, 13);
        Assert.True(Clock.RealTime > 10);
    }

    [Fact]
    public void ATweenEndsExactlyAndCallsBackUnlessItIsStopped()
    {
        Node moved = Scenes.Add(new("Moved")), stopped = Scenes.Add(new("Stopped"));
        Tween.MoveTo(moved, new(3, 4), 0.5f, Ease.InExpo, () => log.Add("moved"));
        Tween.MoveTo(stopped, new(3, 4), 0.5f, Ease.Linear, () => log.Add("stopped"));
        rig.Seconds(0.2);
        Tween.Stop(stopped);
        rig.Seconds(1);
        Assert.Equal(["moved"], log);
        Assert.Equal(new(3, 4), moved.Position);
        // Stopped after 0.2 of 0.5 seconds, the linear move has covered 0.4 of the way to 3, which
        // is 1.2.
        Assert.Equal(1.2f, stopped.Position.X, 0.01f);
    }

    /// <summary>
    /// Values follow from the usual formulas: InOutQuart at 0.75 is 1 - 0.5^4 / 2 = 0.96875. InExpo
    /// gives 2^-10 at 0, not 0.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.InExpo, 0, 1 / 1024f)]
    [InlineData(Ease.OutSine, 1 / 3f, 0.5f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.35355f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void CurvesHaveTheirStandardValues(Ease ease, float t, float value) => Assert.Equal(value, ease.At(t), 1e-4f);

    async Routine After(Wait wait, string line)
    {
        await wait;
        log.Add(line);
    }
}
