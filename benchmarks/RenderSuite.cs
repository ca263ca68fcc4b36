using Reedwater.Desktop;

namespace Reedwater.Benchmarks;

/// <summary>Whole frames on the real renderer, against a bare loop that draws as many tile quads and does nothing else.</summary>
public sealed class RenderSuite : Suite
{
    const int Frames = 150;

    public override string Name => "render";

    public override void Run()
    {
        using var window = new Window(offscreen: true);
        var renderer = new Renderer(window.Gl);
        Report("renderer", window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer));
        using var game = Situations.InTheBusiestTown();
        game.FrameTime = 1 / 60.0;

        var list = new DrawList();
        StepAndList(game, list);
        int quads = list.Vertices.Length / 4;
        FillWithTiles(list, quads);
        double bare = Time(() => renderer.Draw(list, Device.Screen));
        Report($"bare loop of {quads} quads", $"{bare:N2} ms");
        ReportFrame("frame of the busiest town", Time(() => DrawNext(Situations.Pacing(game))));

        void DrawNext(Rig rig)
        {
            rig.Step();
            renderer.DrawStage(Device.Screen);
        }

        void ReportFrame(string what, double time) => Report(what, $"{time:N2} ms: {time / bare:N2} bare loops, {1000 / time:N0} frames a second");

        double Time(Action frame) => Measure(Frames, () =>
        {
            frame();
            window.Gl.Finish();
        }).Microseconds / 1000;
    }

    static void FillWithTiles(DrawList list, int quads)
    {
        var tiles = TAsset_Data.Instance.MapCell_Sprite_ary;
        list.Clear(1);
        for (int i = 0; i < quads; i++) list.Add(tiles[i % tiles.Length], new(i % 16 * 80, i / 16 % 10 * 80, 80, 80), Matrix3x2.Identity, Color.White);
    }
}
