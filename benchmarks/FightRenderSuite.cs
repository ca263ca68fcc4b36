/*
 * Times finished frames of a fight that waits for a command: first plain, then under one
 * background effect after another, and last with the enemies dissolving. The game is stepped only
 * between the measurements, so each figure belongs to one frozen moment of an effect and holds
 * drawing alone, without the cost of a game step.
 */
using Reedwater.Desktop;

namespace Reedwater.Benchmarks;

/// <summary>Frames of a fight against three enemies on the real renderer, under each effect that covers the screen.</summary>
public sealed class FightRenderSuite : Suite
{
    const int Frames = 60;

    public override string Name => "fight-render";

    public override void Run()
    {
        using var window = new Window(offscreen: true);
        var renderer = new Renderer(window.Gl);
        using var game = Situations.InTheBusiestTown();
        Situations.AwaitCommand(game);
        ReportFrame("waiting for a command");

        var back = TFights_BackGround.Instance;
        Action<float>[] effects =
        [
            back.Show_Blood, back.Show_Liquify, back.Show_Slim, back.Show_Lightning, back.Show_LightningBolt, back.Show_Blur,
            back.Show_Pixel, back.Show_PlasmaRainbow, time => back.Show_SkyCloud(true, time), back.Show_BlackHole,
        ];
        foreach (var show in effects)
        {
            show(1);
            // The picture is measured half a second after the effect's start, and the second that
            // follows keeps the starts of two effects 1.5 seconds apart.
            game.Seconds(0.5);
            ReportFrame($"background {back.FGameState}");
            game.Seconds(1);
        }

        foreach (var enemy in Play.Fight.Fights_Enemy_List) enemy.Enemy_Sprite.Show_DesintegrationFX(1);
        game.Seconds(0.9);
        ReportFrame("three deaths at their largest");

        void ReportFrame(string what)
        {
            double time = Measure(Frames, () =>
            {
                renderer.DrawStage(Device.Screen);
                // Waits until GL has carried out the drawing, since otherwise little more than the
                // queuing of commands would be timed.
                window.Gl.Finish();
            }).Microseconds / 1000;
            Report(what, $"{time:N2} ms: {1000 / time:N0} frames a second");
        }
    }
}
