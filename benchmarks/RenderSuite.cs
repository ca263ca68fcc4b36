/*
 * Times whole frames, game step and drawing together, and sets each scene against a bare loop that
 * draws a fixed list of tiles. That list is made once, from the town's quad count, so the ratios
 * of all scenes share one yardstick. Compare does the measuring, and CompareAtItsHeight wraps it
 * for effects that pass: it runs the game to a chosen moment and nearly stops its clock. The town
 * is measured first, because the later scenes need the fight that AwaitCommand brings about.
 */
using Reedwater.Desktop;
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Benchmarks;

/// <summary>Whole frames on the real renderer, against a bare loop that draws as many tile quads as the town and does nothing else.</summary>
public sealed class RenderSuite : Suite
{
    const int Rounds = 9, FramesInARound = 10;

    public override string Name => "render";

    public override void Run()
    {
        using var window = new Window(offscreen: true);
        var renderer = new Renderer(window.Gl);
        Report("renderer", window.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer));
        using var game = Situations.InTheBusiestTown();
        var bareLoop = TilesAsManyAsTheQuadsOf(game);

        game.FrameTime = 1 / 60.0;
        Compare($"busiest town, {bareLoop.Vertices.Length / 4} quads", () => Situations.Pacing(game));
        Input.Feed.ReleaseAll();
        Situations.AwaitCommand(game);
        Compare("fight that waits for a command");

        var back = TFights_BackGround.Instance;
        Action<float>[] backgrounds =
        [
            back.Show_Blood, back.Show_Liquify, back.Show_Slim, back.Show_Lightning, back.Show_LightningBolt, back.Show_Blur,
            back.Show_Pixel, back.Show_PlasmaRainbow, time => back.Show_SkyCloud(true, time), back.Show_BlackHole,
        ];
        foreach (var show in backgrounds) CompareAtItsHeight(() => show(1), 0.5, () => $"background {back.FGameState}");
        CompareAtItsHeight(Filter.Show_Blur_Radial_Fast_Out, 0.2, () => "the radial blur that opens a fight");
        CompareAtItsHeight(() => Filter.Show_Blur_Focus_In(0.12f), 0.5, () => "the focus blur of an escape");
        CompareAtItsHeight(Filter.Show_Distortion_Dissipation_In, 0.3, () => "the dissipation of a defeat");
        Filter.Idle();
        CompareAtItsHeight(KillAll, 0.9, () => "three deaths at their largest");

        static void KillAll()
        {
            foreach (var enemy in Play.Fight.Fights_Enemy_List) enemy.Enemy_Sprite.Show_DesintegrationFX(1);
        }

        // Time all but stands still while the effect is measured.
        void CompareAtItsHeight(Action start, double height, Func<string> name)
        {
            start();
            game.Seconds(height);
            (double frameTime, game.FrameTime) = (game.FrameTime, 1e-6);
            Compare(name());
            // The tiny step must not outlast the comparison, as later scenes start from the saved
            // one.
            game.FrameTime = frameTime;
            Filter.Idle();
            game.Seconds(1);
        }

        // The two take turns, so that whatever else the machine is doing slows both alike.
        void Compare(string what, Action? steer = null)
        {
            // In each round the bare loop runs first and the scene last, so the draw calls
            // reported below are read after a frame of the scene. ToArray keeps the two medians
            // from running the rounds again.
            var rounds = Enumerable.Range(0, Rounds).Select(_ => (Bare: Time(() => renderer.Draw(bareLoop, Device.Screen)), Frame: Time(() =>
            {
                steer?.Invoke();
                game.Step();
                renderer.DrawStage(Device.Screen);
            }))).ToArray();
            // A frame of 6 ms against a bare loop of 2 ms reads as 3.00 bare loops and 167 frames
            // a second.
            double frame = Median(rounds.Select(round => round.Frame)), bare = Median(rounds.Select(round => round.Bare));
            Report(what, $"{frame,5:N2} ms: {frame / bare:N2} bare loops of {bare:N2} ms, {1000 / frame:N0} frames a second, "
                + $"{renderer.DrawCalls} draw calls");
        }

        double Time(Action frame) => Measure(FramesInARound, () =>
        {
            frame();
            window.Gl.Finish();
        }).Microseconds / 1000;
    }

    static DrawList TilesAsManyAsTheQuadsOf(Play game)
    {
        var (list, tiles) = (new DrawList(), TAsset_Data.Instance.MapCell_Sprite_ary);
        // One real frame is listed just to count its quads, at four vertices each. Then the same
        // list is cleared and filled with tiles.
        StepAndList(game, list);
        int quads = list.Vertices.Length / 4;
        list.Clear(1);
        // Squares of 80 pixels, 16 to a row and 10 rows, cover 1280 by 800, and further quads
        // start again at the top left. Quad 165 has column 5 and row 10, which wraps to 0, so it
        // lies at 400, 0.
        for (int i = 0; i < quads; i++)
            list.Add(tiles[i % tiles.Length], new(i % 16 * 80, i / 16 % 10 * 80, 80, 80), Matrix3x2.Identity, Color.White);
        return list;
    }
}
