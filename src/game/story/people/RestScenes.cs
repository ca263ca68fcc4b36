/*
 * Offers a night's rest and, if the player accepts, restores health and energy in full before the
 * morning's lines. The public methods only choose the numbers for one wife in one place, and Rest
 * plays the scene; two of them fall back to a short talk if she is not yet a spouse.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>A night's rest with one of the hero's wives, at his house or at hers.</summary>
sealed class RestScenes : StoryScript
{
    const int PepperBombs = 10;

    /// <summary>
    /// The first number is her actor on that map, not a lasting number for the wife: Hongjiao is 21
    /// here and 7 at the market, where 7 at Sluicegate is Shuang.
    /// </summary>
    public Routine HongjiaoAtHome() => Rest(21, offer: 1, morning: [2], picture: 11, refillsBombs: true);
    public Routine CaipingAtHome() => Rest(22, offer: 1, morning: [2, 3], picture: 15);
    public Routine ChisuAtHome() => Rest(23, offer: 1, morning: [2, 3], picture: null);
    public Routine YanhuiAtHome() => Rest(24, offer: 1, morning: [2, 3], picture: 17);
    public Routine ShuangAtHome() => Rest(25, offer: 1, morning: [2, 3], picture: 24, bubble: false);

    public Routine HongjiaoAtXinMarket() => Rest(7, offer: 2, morning: [3], picture: 11, refillsBombs: true);
    public Routine YanhuiAtMoonLake() => Rest(16, offer: 0, morning: [1, 2], picture: 17);

    public Routine CaipingInHoneyVale() =>
        State.Is_Spouse(Brides.Caiping) ? Rest(2, offer: 2, morning: [3, 4], picture: 15) : Remark(2, 1);

    public Routine ShuangAtSluicegate() =>
        State.Is_Spouse(Brides.Shuang) ? Rest(7, offer: 3, morning: [4, 5], picture: 24, bubble: false) : Chat(7, [(7, 1), (7, 2)]);

    async Routine Rest(int wife, int offer, int[] morning, int? picture, bool refillsBombs = false, bool bubble = true)
    {
        BeginTalk(wife);
        // Starts before the question, so the tune changes even if the player declines.
        SceneMusic(Tunes.Home);
        if (bubble) BubbleOverExamined();
        if (await Agrees(offer, Answers.Rest, Answers.Leave))
        {
            THelper.PlaySound(Map.Hotel_AudioClip);
            await Overlay(TText_Anime_Image.TType.Hotel);
            await Blink();
            (State.HP, State.MP) = (State.Max_HP, State.Max_MP);
            Status.Update_HP();
            Status.Update_MP();
            if (refillsBombs) State.Set_Item_CC(Items.PepperBomb, PepperBombs);
            // A null picture, as for Chisu, skips this and goes straight to the lines.
            if (picture is { } number) ShowPicture(number);
            foreach (int line in morning) await Say(line);
        }
        End();
    }
}
