/*
 * Fades a three-sprite banner in and out over a given time. Show starts the countdown, plays the
 * sound and turns the node on; OnFrame then turns the countdown's progress into one opacity for
 * the three sprites that OnCreate collected. The end of the countdown does not turn the node off,
 * which is left to Hiden.
 */
namespace Reedwater.Game;

/// <summary>The banner of a new level. It fades in over the first fifth of its time, and out over the last.</summary>
public sealed class TFights_LevelUp_SpriteRenderer : Component
{
    const float Ramp = 0.2f;

    SpriteView[] sprites = [];
    Countdown FFader_Time;

    public static TFights_LevelUp_SpriteRenderer Instance => Scenes.The<TFights_LevelUp_SpriteRenderer>();

    static AudioClip? LevelUp_AudioClip => Assets.Clip("sfx/level_up");

    public static Node Build() => new Node("Fights_LevelUp_SpriteRenderer",
            new Node("Gradient_SpriteRenderer") { Scale = new(5) }.With(Layer("fight/level_up_glow", order: 200)),
            new Node("SpeedLine_SpriteRenderer") { Scale = new(2) }.With(Layer("fight/level_up_rays", order: 201)))
        .At(0, -0.6f).With(Layer("fight/level_up", order: 202)).With<TFights_LevelUp_SpriteRenderer>();

    public static bool Is_Between(float value0, float low, float hi) => value0 >= low && value0 <= hi;

    public void Show(float t)
    {
        FFader_Time = new(t);
        THelper.PlaySound(LevelUp_AudioClip);
        // Clears the opacity left by an earlier showing before the node turns on.
        Paint(0);
        Node.Active = true;
    }

    public void Hiden() => Node.Active = false;

    protected override void OnCreate() =>
        sprites = [Node.Need<SpriteView>(), Node.Part<SpriteView>("SpeedLine_SpriteRenderer"),
            Node.Part<SpriteView>("Gradient_SpriteRenderer")];

    protected override void OnFrame()
    {
        // Opacity follows the distance to the nearer end of the time: progress 0.1 gives 0.1 / 0.2
        // = 0.5, 0.5 gives 2.5, held to 1, and 0.95 gives 0.25.
        if (FFader_Time.Tick()) Paint(Maths.Clamp01(MathF.Min(FFader_Time.Progress, 1 - FFader_Time.Progress) / Ramp));
    }

    static SpriteView Layer(string picture, int order) =>
        new() { Sprite = Assets.Sprite(picture), Layer = SortingLayer.FX, Order = order };

    void Paint(float alpha)
    {
        foreach (var sprite in sprites) sprite.Color = Color.White.WithAlpha(alpha);
    }
}
