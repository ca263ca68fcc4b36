using System.Reflection;

namespace Reedwater.Platform;

/// <summary>The frame loop. A host calls <see cref="Begin"/> once, then <see cref="Step"/> and <see cref="Draw"/> in turn.</summary>
public static class Stage
{
    public static Host Host { get; private set; } = new();

    internal static int Run { get; private set; }
    internal static Roster Roster => Fresh<Roster>.Value;

    /// <summary>Starts afresh, with the scenes and templates that the given assemblies declare.</summary>
    public static void Begin(Host host, params Assembly[] layouts)
    {
        Host = host;
        Run++;
        Clock.Reset();
        Templates.Declare(layouts);
    }

    /// <summary>Runs one frame.</summary>
    /// <param name="elapsed">Real seconds since the frame before.</param>
    public static void Step(double elapsed)
    {
        var roster = Roster;
        var routines = Fresh<Scheduler>.Value;
        Clock.Advance(elapsed);
        Input.Advance();
        Scenes.LoadPending();
        roster.StartNewcomers();

        for (roster.StepDebt += Clock.Delta; roster.StepDebt >= Clock.Step - 1e-6; roster.StepDebt -= Clock.Step)
        {
            Physics.BeginStep();
            roster.FixedSteppers.Call(static component => component.OnFixedStep());
            Physics.Simulate();
            routines.ResumeAfterStep();
            roster.StartNewcomers();
        }
        Physics.Smooth((float)(roster.StepDebt / Clock.Step));

        Fresh<PointerRouter>.Value.Route();
        routines.ResumeBeforeFrame();
        roster.StartNewcomers();
        roster.FrameSteppers.Call(static component => component.OnFrame());
        routines.ResumeAfterFrame();
        roster.StartNewcomers();
        roster.Arrangers.Call(static component => component.OnArrange());
        routines.ResumeAtEndOfFrame();

        Music.Advance((float)elapsed);
        Prefs.SaveWhenDue();
    }

    /// <summary>Fills the list with the parts that are to be shown soon (<see cref="Canvas.Foresee"/>); false if there are none.</summary>
    public static bool DrawForeseen(DrawList list) => Canvas.DrawForeseen(list);

    /// <summary>Fills the list with the current picture. Drawing changes nothing that play depends on.</summary>
    public static void Draw(DrawList list)
    {
        Fresh<GlyphAtlas>.Value.BeginFrame();
        Camera.DrawWorld(list);
        Canvas.Draw(list);
        Notice.Draw(list);
    }
}
