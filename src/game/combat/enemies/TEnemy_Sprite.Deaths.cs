/*
 * Holds the table that turns each death state of TEnemy_Sprite into a shader, a driver, an end
 * scale with its curve, and a sound. The other half of the class makes one SpriteEffect per row,
 * plays the sound when the state begins, and each frame hands the driver that effect with the
 * progress from 0 to 1. A driver sets only values that its shader reads, so shader and driver must
 * be changed as a pair. By progress 1 the values have to leave nothing visible, because the node
 * is switched off then.
 */
using static Reedwater.Platform.Ease;

namespace Reedwater.Game;

// How each death runs its course.
public sealed partial class TEnemy_Sprite
{
    /// <summary>
    /// A state counts as a death only if it has a row here; without one, OnNext just switches the
    /// effects off. The scale runs from RestingScale to the row's end scale, so Scatter swells from
    /// 0.6 to 2 while Ice shrinks to 0.3.
    /// </summary>
    static readonly Dictionary<TGameState, Death> Deaths = new()
    {
        [TGameState.DesintegrationFX] = new(SpriteShaders.Scatter, Redden, 2, InCubic,
            fight => fight.Play_DesintegrationFX_AudioClip()),
        [TGameState.BlackHole] = new(SpriteShaders.BlackHole, Swallow, 2, InOutQuad, fight => fight.Play_BlackHole_AudioClip()),
        [TGameState.Blood] = new(SpriteShaders.Blood, SpriteEffect.Seethe, 0.7f, InOutQuad, fight => fight.Play_Blood_AudioClip()),
        [TGameState.DestroyedFX] = new(SpriteShaders.Torn, Advance(InQuad), 0.3f, InOutQuad,
            fight => fight.Play_DestroyedFX_AudioClip()),
        [TGameState.Fire] = new(SpriteShaders.Fire, FlareUp, 0.8f, OutQuart, fight => fight.Play_Fire_AudioClip()),
        [TGameState.Frozen] = new(SpriteShaders.Frozen, Transmute, 0.8f, OutQuart, fight => fight.Play_Frozen_AudioClip()),
        [TGameState.Ice] = new(SpriteShaders.Ice, Transmute, 0.3f, OutQuart, fight => fight.Play_Ice_AudioClip()),
        [TGameState.Liquid] = new(SpriteShaders.Liquid, Transmute, 0.3f, InQuart, fight => fight.Play_Liquid_AudioClip()),
        [TGameState.Liquify] = new(SpriteShaders.Liquify, Advance(InQuart), 0.5f, InQuart, fight => fight.Play_Liquify_AudioClip()),
        [TGameState.PixelDie] = new(SpriteShaders.Squares, Advance(OutCubic), 1, InCubic, fight => fight.Play_PixelDie_AudioClip()),
        [TGameState.PlasmaRainbow] = new(SpriteShaders.Rainbow, FlareUp, 0.8f, OutQuart,
            fight => fight.Play_PlasmaRainbow_AudioClip()),
        [TGameState.SandFX] = new(SpriteShaders.Sand, BlowAway, 0.3f, OutQuart, fight => fight.Play_SandFX_AudioClip()),
        [TGameState.Slim] = new(SpriteShaders.Slime, SpriteEffect.Seethe, 0.7f, InOutQuad, fight => fight.Play_Slim_AudioClip()),
        [TGameState.Smoke] = new(SpriteShaders.Smoke, Transmute, 0.8f, OutQuart, fight => fight.Play_Smoke_AudioClip()),
        [TGameState.StoneFX] = new(SpriteShaders.Stone, Transmute, 0.5f, OutQuart, fight => fight.Play_StoneFX_AudioClip()),
        [TGameState.Twist] = new(SpriteShaders.Twist, Wring, 1, InExpo, fight => fight.Play_Twist_AudioClip()),
        [TGameState.WoodFX] = new(SpriteShaders.Wood, Transmute, 0.5f, OutQuart, fight => fight.Play_WoodFX_AudioClip()),
    };

    /// <summary>
    /// For shaders that vanish by Amount alone and do not read Opacity. Liquify, for one,
    /// multiplies the picture by 1 - Amount * Amount, which is 0 at the end.
    /// </summary>
    static Action<SpriteEffect, float> Advance(Ease ease) => (effect, p) => effect.Amount = ease.At(p);

    static void Redden(SpriteEffect effect, float p)
    {
        effect.Amount = OutCubic.At(p);
        effect.Tint = Color.Lerp(Color.White, Color.Red, p);
    }

    /// <summary>
    /// The hole has to reach 0.5, because the shader fades everything out while Hole goes from 0.4
    /// to 0.5.
    /// </summary>
    static void Swallow(SpriteEffect effect, float p)
    {
        effect.Distortion = InOutQuad.At(p);
        effect.Hole = 0.5f * InOutQuad.At(p);
        effect.Speed = 10 * InOutQuad.At(p);
    }

    /// <summary>
    /// Opacity is (1 - p) to the fourth power, and the Fire and Rainbow shaders take its fourth
    /// root, so what shows is even: at p = 0.5 it is 0.0625, whose root is 0.5.
    /// </summary>
    static void FlareUp(SpriteEffect effect, float p) => effect.Opacity = 1 - OutQuart.At(p);

    /// <summary>He turns into something else at once, and fades only at the very end.</summary>
    static void Transmute(SpriteEffect effect, float p)
    {
        // At p = 0.5 the opacity is still about 0.97, and at 0.9 it is a half.
        effect.Opacity = 1 - InExpo.At(p);
        effect.Amount = OutQuart.At(p);
    }

    static void BlowAway(SpriteEffect effect, float p)
    {
        effect.Opacity = 1 - p;
        // Starts at a half because the Sand shader reads Amount * 2 - 1 as looseness, which is
        // then 0.
        effect.Amount = InOutExpo.Between(0.5f, 1, p);
    }

    static void Wring(SpriteEffect effect, float p)
    {
        effect.Opacity = 1 - p;
        effect.Distortion = InOutQuad.At(p);
    }

    /// <param name="Drive">Sets the shader's values for a progress from 0 to 1.</param>
    /// <param name="Growth">The curve on which the picture goes to its end scale.</param>
    sealed record Death(string Shader, Action<SpriteEffect, float> Drive, float EndScale, Ease Growth,
        Action<TFights_Manger> PlaySound);
}
