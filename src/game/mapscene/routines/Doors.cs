/*
 * Gives each kind of door its own conversation, in which the hero reads a line, chooses what to
 * do, and sees the door open or refuse. Most story gates differ only in their line and their
 * condition and share Gate; doors with keys, handles, lamps or a password have their own steps.
 * All of them go through AtDoor, and end in door.Open when they succeed. Event flags and the
 * hero's belongings decide the outcome.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game;

/// <summary>What happens at each kind of door. The numbers are info texts and menu texts.</summary>
static class Doors
{
    const int UseKey = 48, TryTheButtons = 50, LeftHandle = 52, RightHandle = 53, Push = 70;
    const int ItIsLocked = 1, ItDoesNotMove = 38;

    public static Routine WreckStore(TMapDoor door) => Gate(door, 62, opens: IsDone(35));
    public static Routine BanditDen(TMapDoor door) => Gate(door, IsDone(2) ? 57 : 37, opens: IsDone(2), afterFailure: () => Info(39));
    public static Routine SerpentCave(TMapDoor door) => Gate(door, IsDone(4) ? 58 : 59, opens: IsMet(4));
    public static Routine LamplessTemple(TMapDoor door) => Gate(door, IsDone(7) ? 45 : 44, opens: IsMet(7));
    public static Routine RedrockGap(TMapDoor door) => Gate(door, IsMet(47) ? 50 : 51, opens: IsMet(47));
    /// <summary>
    /// Door 1 opens while event 10 or 11 is open, the others only while 11 is. IsOpen is false for
    /// an event that is done.
    /// </summary>
    public static Routine QuestionsPeak(TMapDoor door, int id) => Gate(door, 46, opens: (id == 1 && IsOpen(10)) || IsOpen(11));
    public static Routine SixGates(TMapDoor door) =>
        Gate(door, IsOpen(51) ? 55 : 54, opens: IsMet(51), subject: IsOpen(51) ? $"{door.Id}" : null);
    public static Routine EgretAbbey(TMapDoor door) => Gate(door, IsMet(49) ? 52 : 53, opens: IsMet(49));

    public static Routine HoneyVale(TMapDoor door) => Gate(door, IsMet(12) ? 48 : 47, opens: IsMet(12), afterFailure: () =>
    {
        Map.Disp_Map_FX(Effects.PoisonCloud, Hero.Node);
        Poison(30);
        return Info(49);
    });

    /// <summary>An ordinary door. The key is not used up.</summary>
    public static Routine Plain(TMapDoor door) => AtDoor(async () =>
    {
        ShowInfo(ItIsLocked);
        // Without the key there is nothing to choose, so the routine only waits for the line to be
        // read.
        if (!State.Has_Item(Items.DoorKey)) await Read;
        else if (await Answer(UseKey, Leave) == 0) await Unlock(door, line: 2);
    });

    /// <summary>It opens whatever the lamps show; the well behind it is what judges them.</summary>
    public static Routine EightLamps(TMapDoor door) => AtDoor(async () =>
    {
        ShowInfo(Map.Check_Item28_Status() > 0 ? 33 : 31);
        if (!await Agrees(Push)) return;
        THelper.PlaySound(Map.Use_Key_AudioClip);
        ShowInfo(32);
        // The quake waits until the line has been typed out, not until it has been read.
        await Typed;
        Filter.Show_FX_EarthQuake(1);
        await GrindOpen(door);
    });

    public static Routine Boulder(TMapDoor door) => AtDoor(async () =>
    {
        ShowInfo(40);
        if (!await Agrees(Answers.Smash)) return;
        Dialogue.Hiden_Text();
        // Only the Strength force breaks the boulder; without it the blow hurts the hero instead.
        if (State.Get_Internal_Forces_Flag(Forces.Strength))
        {
            THelper.PlaySound(Map.Use_Key_AudioClip);
            Filter.Show_FX_EarthQuake(1);
            Map.Disp_Map_FX(Effects.Rubble, door.Position + MapGrid.ChestHeight);
            await GrindOpen(door, wait: 2);
            await Info(42);
            State.Map47_Door_Flag = true;
            return;
        }
        Rattle();
        Map.Disp_Map_FX(Effects.Gift, door.Node);
        Map.Disp_Map_FX(Effects.Hurt, Hero.Node);
        // The blow cannot kill: 25 HP become 15, but 6 become 1.
        State.HP = Math.Max(1, State.HP - 10);
        Status.Update_HP();
        await Wait.Seconds(1);
        await Info(41);
    });

    /// <summary>One handle opens it and the other springs a trap; the door's id tells which.</summary>
    public static Routine TwoHandled(TMapDoor door) => AtDoor(async () =>
    {
        ShowInfo(11);
        int handle = await Answer(LeftHandle, RightHandle, Leave);
        if (handle == 2) return;
        // Handle 0 is the left and 1 the right, so door 6 opens by the left and door 7 by the
        // right. In the library neither works until event 39 is done.
        if (handle == (door.Id & 1) && (State.MapNo != Maps.Library || IsDone(39)))
        {
            await Unlock(door, line: 12);
            THelper.PlaySound(Map.Open_Door2_AudioClip);
            Filter.Show_FX_EarthQuake(1);
            return;
        }
        Map.Disp_Map_FX(Effects.PoisonTrap, door.Node);
        await Wait.Seconds(0.5f);
        Poison(10);
        await Info(13);
    });

    /// <summary>From the south it asks for the word; from inside it opens to a push.</summary>
    public static Routine WithPassword(TMapDoor door) =>
        AtDoor(() => Hero.Position.Y < door.Position.Y ? EnterPassword(door) : PushFromInside(door));

    /// <summary>
    /// Conversation closes the panel and the badge when the talk ends, so a door's steps may return
    /// early without tidying up.
    /// </summary>
    static Routine AtDoor(Func<Routine> talk) => Conversation(Hero.Actor_Info, talk());

    /// <summary>A gate that opens to a push once the story allows it.</summary>
    /// <param name="subject">What the first line speaks of, when that is not the hero.</param>
    static Routine Gate(TMapDoor door, int line, bool opens, Func<Wait>? afterFailure = null, string? subject = null) => AtDoor(async () =>
    {
        Dialogue.Display_Info_Text(line, subject ?? HeroName, null);
        if (!await Agrees(Push)) return;
        Rattle();
        // The condition was worked out when the gate was called, before the question was put.
        if (opens)
        {
            await GrindOpen(door);
            return;
        }
        await Info(ItDoesNotMove);
        if (afterFailure is not null) await afterFailure();
    });

    static async Routine PushFromInside(TMapDoor door)
    {
        ShowInfo(60);
        if (!await Agrees(Push)) return;
        Dialogue.Hiden_Text();
        Rattle();
        await GrindOpen(door);
    }

    static async Routine EnterPassword(TMapDoor door)
    {
        ShowInfo(ItIsLocked);
        if (await Answer(TryTheButtons, Leave) != 0) return;
        if (IsDone(18)) await Info(27, Map.Get_Secret_Door_Password());
        Dialogue.Hiden_Text();
        var window = TSecret_Door_Window.Instance;
        window.Show();
        // The result is read only after the window has closed. Above zero unlocks the door, below
        // zero releases poison, and zero leaves it shut with nothing more said.
        await Wait.While(() => window.Node.Active);

        if (window.Input_Status > 0) await Unlock(door, line: 4);
        else if (window.Input_Status < 0)
        {
            ShowInfo(3);
            Map.Disp_Map_FX(Effects.PoisonCloud, Hero.Node);
            await Wait.Seconds(1);
            Poison(30);
        }
    }

    static async Routine<bool> Agrees(int answer)
    {
        bool agrees = await Answer(answer, Leave) == 0;
        // The search pointer goes away whichever answer was given.
        TSearch_Ptr.Instance.Hiden();
        return agrees;
    }

    static async Routine Unlock(TMapDoor door, int line)
    {
        THelper.PlaySound(Map.Use_Key_AudioClip);
        ShowInfo(line);
        // The door opens a second after the line is typed out, without waiting for it to be read.
        await Typed;
        await Wait.Seconds(1);
        THelper.PlaySound(Map.Open_Door_AudioClip);
        door.Open();
    }

    static void Rattle()
    {
        THelper.PlaySound(Map.Use_Key_AudioClip);
        THelper.PlaySound(Map.Open_Door2_AudioClip);
        Filter.Show_FX_EarthQuake(0.25f);
    }

    static Wait GrindOpen(TMapDoor door, float wait = 1)
    {
        THelper.PlaySound(Map.EarthQuake_AudioClip);
        // The door opens at the call itself; the returned wait only holds the caller back.
        door.Open();
        return Wait.Seconds(wait);
    }
}
