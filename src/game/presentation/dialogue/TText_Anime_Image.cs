/*
 * Plays one clip in front of the other nodes, and hides when the clip player raises Ended. Only
 * Hotel also pauses the music and plays a jingle; OnAnime_Finish resumes it.
 */
namespace Reedwater.Game;

/// <summary>The short animation of a purchase, a sale or a night's rest. It hides itself when it has played.</summary>
public sealed class TText_Anime_Image : Component
{
    ClipPlayer FSelf_Animator = null!;

    /// <summary>
    /// Show passes the member's name to the clip player, so renaming a member changes which clip is
    /// asked for.
    /// </summary>
    public enum TType { Buy, Sale, Hotel, Arms, Pot, Eat }

    public static TText_Anime_Image Instance => Scenes.The<TText_Anime_Image>();

    static AudioClip? Hotel_AudioClip => Assets.Clip("sfx/inn_night_jingle");

    public static Node Build() => Vignettes.Build("Text_Anime_Image").With<TText_Anime_Image>();

    public void Show(TType type)
    {
        Node.ShowInFront();
        FSelf_Animator.Play(type.ToString());
        if (type != TType.Hotel) return;
        THelper.PauseMusic();
        THelper.PlaySound(Hotel_AudioClip);
    }

    /// <summary>
    /// Leaves paused music paused; only OnAnime_Finish resumes it.
    /// </summary>
    public void Hiden() => Node.Active = false;

    public void OnAnime_Finish()
    {
        if (THelper.isPauseMusic()) THelper.UnpauseMusic();
        Hiden();
    }

    protected override void OnCreate()
    {
        FSelf_Animator = Node.Need<ClipPlayer>();
        FSelf_Animator.Ended += OnAnime_Finish;
        Node.Active = false;
    }
}
