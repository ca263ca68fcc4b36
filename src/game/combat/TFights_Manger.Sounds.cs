/*
 * Maps the sounds of a fight to their asset paths and offers ready-made calls for the death
 * sounds. The state handlers read the clip properties themselves and pass them to
 * THelper.PlaySound, while each death sound also has a Play_ method that does both steps. No clip
 * is stored here: every read asks Assets.Clip again.
 */
namespace Reedwater.Game;

// The sounds of a fight, and those of the enemies' deaths.
public sealed partial class TFights_Manger
{
    /// <summary>
    /// The clips may be null, and null is handed on to THelper.PlaySound without a check here. Code
    /// that uses a clip in another way must allow for it.
    /// </summary>
    public AudioClip? Show_Enemy_AudioClip => Assets.Clip("sfx/enemy_appears");
    public AudioClip? Escape0_AudioClip => Assets.Clip("sfx/escape_fails");
    public AudioClip? Escape1_AudioClip => Assets.Clip("sfx/escape_run");
    /// <summary>
    /// Played by the Leap move as it begins. Property names and asset names often differ, as here,
    /// so search for the property to find who uses a sound.
    /// </summary>
    public AudioClip? Move11_AudioClip => Assets.Clip("sfx/running_wind");
    /// <summary>
    /// OnNext_Win_Finish pauses the music before it plays this, so the two do not sound together.
    /// </summary>
    public AudioClip? CombatFinish_AudioClip => Assets.Clip("sfx/victory_fanfare");
    public AudioClip? Change_Locate_AudioClip => Assets.Clip("sfx/enemy_shuffle");
    /// <summary>
    /// For an item that has no use in a fight; too little energy for a move plays a clip of the map
    /// instead.
    /// </summary>
    public AudioClip? Used_Item_Error_AudioClip => Assets.Clip("sfx/refusal");
    /// <summary>
    /// For poison damage at the start of the hero's turn. The next clip follows a second later if
    /// that damage has killed him.
    /// </summary>
    public AudioClip? Poisoning_AudioClip => Assets.Clip("sfx/poison_hurt");
    public AudioClip? Poisoning_Die_AudioClip => Assets.Clip("sfx/poison_death");
    public AudioClip? Attack_Miss_AudioClip => Assets.Clip("sfx/attack_miss");
    public AudioClip? Die_AudioClip => Assets.Clip("sfx/hero_falls");
    public AudioClip? Die_Hit_AudioClip => Assets.Clip("sfx/finishing_blow");

    public AudioClip? DesintegrationFX_AudioClip => Assets.Clip("sfx/death_scatter");
    public AudioClip? BlackHole_AudioClip => Assets.Clip("sfx/death_swallowed");
    public AudioClip? Blood_AudioClip => Assets.Clip("sfx/death_bleed");
    public AudioClip? DestroyedFX_AudioClip => Assets.Clip("sfx/death_tear");
    public AudioClip? Fire_AudioClip => Assets.Clip("sfx/death_burn");
    /// <summary>
    /// Frozen and Ice are separate sounds, as are Liquid and Liquify below, so take care not to
    /// swap these similar names.
    /// </summary>
    public AudioClip? Frozen_AudioClip => Assets.Clip("sfx/death_frost");
    public AudioClip? Ice_AudioClip => Assets.Clip("sfx/death_ice");
    public AudioClip? Liquid_AudioClip => Assets.Clip("sfx/death_water");
    public AudioClip? Liquify_AudioClip => Assets.Clip("sfx/death_melt");
    public AudioClip? PixelDie_AudioClip => Assets.Clip("sfx/death_crumble");
    public AudioClip? PlasmaRainbow_AudioClip => Assets.Clip("sfx/death_shimmer");
    public AudioClip? SandFX_AudioClip => Assets.Clip("sfx/death_sand");
    public AudioClip? Slim_AudioClip => Assets.Clip("sfx/death_slime");
    public AudioClip? Smoke_AudioClip => Assets.Clip("sfx/death_smoke");
    public AudioClip? StoneFX_AudioClip => Assets.Clip("sfx/death_stone");
    public AudioClip? Twist_AudioClip => Assets.Clip("sfx/death_twist");
    public AudioClip? WoodFX_AudioClip => Assets.Clip("sfx/death_wood");

    /// <summary>
    /// From here on, one method without parameters or result for each death clip above, which lets
    /// it be used directly as an Action. A new death sound needs both a property and a method to
    /// keep the pairs complete.
    /// </summary>
    public void Play_DesintegrationFX_AudioClip() => THelper.PlaySound(DesintegrationFX_AudioClip);
    public void Play_BlackHole_AudioClip() => THelper.PlaySound(BlackHole_AudioClip);
    public void Play_Blood_AudioClip() => THelper.PlaySound(Blood_AudioClip);
    public void Play_DestroyedFX_AudioClip() => THelper.PlaySound(DestroyedFX_AudioClip);
    public void Play_Fire_AudioClip() => THelper.PlaySound(Fire_AudioClip);
    public void Play_Frozen_AudioClip() => THelper.PlaySound(Frozen_AudioClip);
    public void Play_Ice_AudioClip() => THelper.PlaySound(Ice_AudioClip);
    public void Play_Liquid_AudioClip() => THelper.PlaySound(Liquid_AudioClip);
    public void Play_Liquify_AudioClip() => THelper.PlaySound(Liquify_AudioClip);
    public void Play_PixelDie_AudioClip() => THelper.PlaySound(PixelDie_AudioClip);
    public void Play_PlasmaRainbow_AudioClip() => THelper.PlaySound(PlasmaRainbow_AudioClip);
    public void Play_SandFX_AudioClip() => THelper.PlaySound(SandFX_AudioClip);
    public void Play_Slim_AudioClip() => THelper.PlaySound(Slim_AudioClip);
    public void Play_Smoke_AudioClip() => THelper.PlaySound(Smoke_AudioClip);
    public void Play_StoneFX_AudioClip() => THelper.PlaySound(StoneFX_AudioClip);
    public void Play_Twist_AudioClip() => THelper.PlaySound(Twist_AudioClip);
    public void Play_WoodFX_AudioClip() => THelper.PlaySound(WoodFX_AudioClip);
}
