/*
 * Tests how round bodies move against box colliders and each other, and which trigger events they
 * raise. The constructor puts one body with a Probe far from the origin, where the tests place
 * their colliders, and the Probe writes events to the shared log. The frame time equals the
 * physics step, so one rig step is one step of the simulation and events can be counted exactly.
 */
namespace Reedwater.Platform.Tests;

public sealed class PhysicsTests : IDisposable
{
    /// <summary>An L, whose notch is the square from (1, 1) to (2, 2).</summary>
    static readonly Vector2[] Concave = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    readonly Rig rig = Samples.Open();
    readonly List<string> log = [];
    readonly Body body;

    public PhysicsTests()
    {
        rig.FrameTime = Clock.Step;
        body = Scenes.Add(new Node("Body").At(-5, -5).With(new Probe(log))).Add(new Body(0.1f));
        rig.Step();
        // The log is emptied after the first step, so that it holds just what the test itself
        // brings about.
        log.Clear();
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ABodyPressedAgainstAWallOfTilesSlidesOnAtFullSpeed(float speed)
    {
        for (int i = 0; i < 40; i++) Scenes.Add(new Node("Tile").At(i * 0.32f, 0).With(new BoxCollider(new(0.32f))));
        body.Node.Position = new(0, 0.26f);
        for (int step = 0; step < 150; step++)
        {
            body.Velocity = new(speed, -speed);
            rig.Step();
        }
        // The tiles reach up to 0.16, so a body of radius 0.1 rests at 0.26. Pressed down as fast
        // as it goes sideways, it must lose no ground at the joins: 150 steps make 3 seconds, or 9
        // units at speed 3.
        Assert.Equal(3 * speed, body.Node.Position.X, 0.005f);
        Assert.Equal(0.26f, body.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void AHeavyDampedBodyGivesWayLittleAndComesToRest()
    {
        // The centres are 0.2 apart, the sum of the two radii, so the bodies touch from the start.
        var heavy = Scenes.Add(new Node("Heavy").At(0.2f, 0)).Add(new Body(0.1f) { Mass = 10, Damping = 50, Velocity = new(0, 0.1f) });
        body.Node.Position = Vector2.Zero;
        body.Velocity = new(1, 0);
        rig.Step(30);
        Assert.InRange(heavy.Node.Position.X, 0.2001f, 0.21f);
        Assert.Equal(Vector2.Zero, heavy.Velocity);
    }

    [Fact]
    public void ATriggerRaisesOneEnterAStayEachStepAndOneExit()
    {
        var zone = Scenes.Add(new("Zone")).Add(new PolygonCollider { IsTrigger = true, Points = Concave });
        // The point lies in the notch, within the outer bounds of the L but not in the shape, so
        // standing there must log nothing. The three steps inside then give one enter and two
        // stays.
        StandAt(1.5f, 1.5f, steps: 2);
        StandAt(0.5f, 1.5f, steps: 3);
        Assert.True(zone.Touches(body));
        StandAt(1.5f, 1.5f, steps: 2);
        Assert.Equal(["enter", "stay", "stay", "exit"], log);
        Assert.Equal((true, false), (zone.Contains(new(1.5f, 0.5f)), zone.Contains(new(1.5f, 1.5f))));
    }

    [Theory]
    [InlineData("Zone")]
    [InlineData("Body")]
    public void SwitchingOffRaisesNoExitAndSwitchingOnEntersAgain(string name)
    {
        Scenes.Add(new("Zone")).Add(new PolygonCollider { IsTrigger = true, Points = Concave });
        var node = Rig.Need(name);
        StandAt(0.5f, 0.5f, steps: 1);
        node.Active = false;
        // Two steps pass while either side is switched off, and an exit would show in the log
        // here.
        rig.Step(2);
        node.Active = true;
        rig.Step();
        Assert.Equal(["enter", "enter"], log);
    }

    /// <summary>
    /// Sets the place directly instead of moving by velocity; the trigger events come from the
    /// steps that follow.
    /// </summary>
    void StandAt(float x, float y, int steps)
    {
        body.Node.Position = new(x, y);
        rig.Step(steps);
    }
}
