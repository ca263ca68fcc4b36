/*
 * Gives events, people and finds of the story a method that picks the script class, the telling
 * and its arguments. The number in a Disp_Event name is the event number; the scripts for events 6
 * to 8, for instance, pass the same one to Begin. No method here checks whether its event may run,
 * so that is left to the caller or the script. Every call makes a new script object, so fields
 * such as the last callout in EndingEvent start fresh, and progress that must last has to be kept
 * elsewhere, as AbbeyEvents does in State.
 */
namespace Reedwater.Game;

// The starters of the story's routines. Each makes a script for one telling, and returns its routine without running it.
public sealed partial class TMap_Manger
{
    // Events
    public Routine OnCoroutine_Disp_Event0() => new HomeTownEvents().Waking();
    public Routine OnCoroutine_Disp_Event0_1() => new HomeTownEvents().Prologue();
    public Routine OnCoroutine_Disp_Event1() => new HomeTownEvents().Brothers();
    public Routine OnCoroutine_Disp_Event2() => new HomeTownEvents().BanditDen();
    public Routine OnCoroutine_Disp_Event3() => new HerbEvents().Plea();
    public Routine OnCoroutine_Disp_Event4() => new HerbEvents().Python();
    /// <summary>
    /// Events 5, 16 and 25 come from one class but three objects, so nothing left in a field by one
    /// reaches the next.
    /// </summary>
    public Routine OnCoroutine_Disp_Event5() => new MaskedOneEvents().NightVisit();
    public Routine OnCoroutine_Disp_Event6() => new BridgeEvents().BrokenBridge();
    public Routine OnCoroutine_Disp_Event7() => new BridgeEvents().FalseAbbot();
    public Routine OnCoroutine_Disp_Event8() => new BridgeEvents().FailedScholar();
    public Routine OnCoroutine_Disp_Event9() => new ThreeQuestionsEvents().Quiz();
    public Routine OnCoroutine_Disp_Event10() => new ThreeQuestionsEvents().Diligence();
    public Routine OnCoroutine_Disp_Event11() => new ThreeQuestionsEvents().Duel();
    public Routine OnCoroutine_Disp_Event12() => new SleepingFerryEvents().DreamPiper();
    public Routine OnCoroutine_Disp_Event13() => new SleepingFerryEvents().Well();
    public Routine OnCoroutine_Disp_Event14() => new HarbourEvents().MapSeller();
    public Routine OnCoroutine_Disp_Event15() => new HarbourEvents().Storyteller();
    public Routine OnCoroutine_Disp_Event16() => new MaskedOneEvents().HarbourGate();
    public Routine OnCoroutine_Disp_Event17() => new HaulerEvents().Gate();
    public Routine OnCoroutine_Disp_Event18() => new HaulerEvents().Meeting();
    /// <summary>
    /// The answer to the dodge question only decides whether the hero shifts by 0.32 in y or by
    /// -0.32 in x. Every answer leads to the same fall, to (32.96, 12.5), and then opens event 20.
    /// </summary>
    public Routine OnCoroutine_Disp_Event19() => new CentipedeEvents().Earthquake();
    /// <summary>
    /// Leaves the map in the middle for Towrope Haven and returns to the lair at the end. Event 20
    /// is marked done and 21 opened before the way back, so the lair is entered with 21 already
    /// open.
    /// </summary>
    public Routine OnCoroutine_Disp_Event20() => new CentipedeEvents().Rescue();
    public Routine OnCoroutine_Disp_Event21() => new CentipedeEvents().SecondTwin();
    public Routine OnCoroutine_Disp_Event22() => new KitePassEvents().SealedRock();
    public Routine OnCoroutine_Disp_Event23() => new KitePassEvents().BronzeGeneral();
    public Routine OnCoroutine_Disp_Event24() => new MoonLakeEvents().MarriageContest();
    public Routine OnCoroutine_Disp_Event25() => new MaskedOneEvents().MineTrap();
    public Routine OnCoroutine_Disp_Event26() => new MoonLakeEvents().Foundry();
    public Routine OnCoroutine_Disp_Event27() => new OldWatchEvents().OfTheThralls();
    public Routine OnCoroutine_Disp_Event28() => new ThrallEvent().Ambush();
    public Routine OnCoroutine_Disp_Event29() => new UrnEvents().GrannyLaugh();
    public Routine OnCoroutine_Disp_Event29_0() => new UrnEvents().StillWhole();
    public Routine OnCoroutine_Disp_Event30() => new OldWatchEvents().OfTheLibrary();
    public Routine OnCoroutine_Disp_Event31() => new LibraryEvents().Librarian();
    /// <summary>
    /// Opens event 38 only if the hero already holds both the charcoal and the river iron when the
    /// meeting's dialogue ends.
    /// </summary>
    public Routine OnCoroutine_Disp_Event35() => new ForgeEvents().Meeting();
    /// <summary>
    /// Needs several visits: with both materials the stage goes from 0 to 1, a later visit takes it
    /// from 1 to 2, and the next hands over the sword and marks 38 done. A flag on the map, set at
    /// each change of stage, holds back the step from 1 to 2 while it is still set.
    /// </summary>
    public Routine OnCoroutine_Disp_Event38() => new ForgeEvents().Forging();
    public Routine OnCoroutine_Disp_Event39() => new LibraryEvents().Dial();
    public Routine OnCoroutine_Disp_Event40() => new LibraryEvents().ChartKeeper();
    public Routine OnCoroutine_Disp_Event44() => new LibraryEvents().Reading();
    public Routine OnCoroutine_Disp_Event45() => new UrnEvents().UncleDredge();
    public Routine OnCoroutine_Disp_Event46() => new UrnEvents().GrannySu();
    public Routine OnCoroutine_Disp_Event48() => new UrnEvents().FireGall();
    public Routine OnCoroutine_Disp_Event48_1() => new UrnEvents().Broken();
    public Routine OnCoroutine_Disp_Event49() => new OldWatchEvents().OfTheLantern();
    /// <summary>
    /// Opens both event 51 and event 52 at its end. The fight groups 50 to 52 inside it are not
    /// event numbers.
    /// </summary>
    public Routine OnCoroutine_Disp_Event50() => new AbbeyEvents().Siege();
    /// <summary>
    /// Serves all six gates: the script reads the gate from the map area the hero entered, so
    /// FMapArea must be set when it runs. Event 51 is marked done only at gate 6.
    /// </summary>
    public Routine OnCoroutine_Disp_Event51() => new AbbeyEvents().Gate();
    public Routine OnCoroutine_Disp_Event52() => new OldWatchEvents().OfTheRiverMeet();
    public Routine OnCoroutine_Disp_Event53() => new TournamentEvent().Registration();
    public Routine OnCoroutine_Disp_Event54() => new OldWatchEvents().Confession();
    public Routine OnCoroutine_Disp_Event55_Enter() => new MistEvents().Entering();
    public Routine OnCoroutine_Disp_Event55_Exit() => new MistEvents().Leaving();
    public Routine OnCoroutine_Disp_Event57() => new WardenEvents().FirstMeeting();
    public Routine OnCoroutine_Disp_Event58() => new ShadowEvent().Pool();
    public Routine OnCoroutine_Disp_Event59() => new WardenEvents().LastFight();
    /// <summary>
    /// Ends the story: it fades to the staff roll and then sends the request that finishes the
    /// game.
    /// </summary>
    public Routine OnCoroutine_Disp_Event60() => new EndingEvent().Escape();

    // Wives
    public Routine OnCoroutine_Map2_Actor21() => new RestScenes().HongjiaoAtHome();
    public Routine OnCoroutine_Map2_Actor22() => new RestScenes().CaipingAtHome();
    public Routine OnCoroutine_Map2_Actor23() => new RestScenes().ChisuAtHome();
    public Routine OnCoroutine_Map2_Actor24() => new RestScenes().YanhuiAtHome();
    public Routine OnCoroutine_Map2_Actor25() => new RestScenes().ShuangAtHome();
    public Routine OnCoroutine_Map12_Actor16() => new RestScenes().YanhuiAtMoonLake();
    public Routine OnCoroutine_Map17_Actor2_3() => new RestScenes().CaipingInHoneyVale();
    public Routine OnCoroutine_Map48_Actor7() => new RestScenes().HongjiaoAtXinMarket();
    public Routine OnCoroutine_Map52_Actor7() => new RestScenes().ShuangAtSluicegate();

    // Ferries
    public Routine OnCoroutine_Map10_Actor11() => new FerryScenes().ToSlumberFerry();
    public Routine OnCoroutine_Map10_Actor13() => new FerryScenes().ToTowropeHaven();
    public Routine OnCoroutine_Map50_Actor6() => new FerryScenes().SleepingBoatman();
    public Routine OnCoroutine_Map51_Actor9() => new FerryScenes().BackToNineSails();

    // Other people
    public Routine OnCoroutine_Disp_Map2_Actor10() => new TownsfolkScenes().Healer();
    /// <summary>
    /// For Remark, Beekeeper and Disciple the first number usually repeats the actor number in the
    /// name, so one routine can serve several people.
    /// </summary>
    public Routine OnCoroutine_Map4_Actor1() => new TownsfolkScenes().Remark(1, 1);
    public Routine OnCoroutine_Map4_Actor2() => new TownsfolkScenes().Remark(2, 1);
    public Routine OnCoroutine_Map4_Actor3() => new TownsfolkScenes().Remark(3, 1, 2);
    public Routine OnCoroutine_Map4_Actor4() => new TownsfolkScenes().Remark(4, 1);
    public Routine OnCoroutine_Map4_Actor5() => new TownsfolkScenes().Remark(5, 1);
    public Routine OnCoroutine_Map4_Actor6() => new TownsfolkScenes().Remark(6, 1);
    /// <summary>
    /// Passes 4, so this person shares the remark of actor 4, and a change to that one shows here
    /// too.
    /// </summary>
    public Routine OnCoroutine_Map4_Actor7() => new TownsfolkScenes().Remark(4, 1);
    public Routine OnCoroutine_Map5_Actor1() => new TownsfolkScenes().ChartKeeper();
    public Routine OnCoroutine_Map5_Actor2() => new TownsfolkScenes().Librarian();
    public Routine OnCoroutine_Map10_Actor18() => new TownsfolkScenes().Remark(18, 1);
    public Routine OnCoroutine_Map10_Actor19() => new TownsfolkScenes().Remark(19, 1);
    public Routine OnCoroutine_Map12_Actor10() => new OldWatchEvents().Reminder();
    public Routine OnCoroutine_Map13_Actor1() => new HomeTownEvents().DenGate();
    public Routine OnCoroutine_Map17_Actor4() => new TownsfolkScenes().Beekeeper(4);
    public Routine OnCoroutine_Map17_Actor5() => new TownsfolkScenes().Beekeeper(5);
    public Routine OnCoroutine_Map17_Actor6() => new TownsfolkScenes().Beekeeper(6);
    public Routine OnCoroutine_Map23_Actor1() => new TownsfolkScenes().OldApprentice();
    public Routine OnCoroutine_Map46_Actor1() => new TownsfolkScenes().Abbot();
    public Routine OnCoroutine_Map46_Actor2() => new TownsfolkScenes().FrightenedNovice();
    public Routine OnCoroutine_Map46_Actor3() => new TownsfolkScenes().Disciple(3);
    public Routine OnCoroutine_Map46_Actor4() => new TownsfolkScenes().Disciple(4);

    // Puzzles, traps and finds
    public Routine OnCoroutine_Disp_Item15_Maze() => new TrapScenes().Fork();
    /// <summary>
    /// The maze and the Tai Chi floor run the same telling and pass nothing to tell them apart, so
    /// a change to DeadlyFloor reaches both.
    /// </summary>
    public Routine OnCoroutine_Disp_Item16_Maze() => new TrapScenes().DeadlyFloor();
    public Routine OnCoroutine_Disp_Map39_TaiChi() => new TrapScenes().DeadlyFloor();
    public Routine OnCoroutine_Disp_Item28_Well() => new TrapScenes().Well();
    public Routine OnCoroutine_Disp_Item28() => new MechanismScenes().Lamp();
    public Routine OnCoroutine_Disp_Item28_Lake() => new MechanismScenes().Island();
    public Routine OnCoroutine_Disp_Map38_Lake() => new MechanismScenes().Bridge();
    /// <summary>
    /// Borrows the lines and the digging of event 19, but calls neither Done nor Finish, so it does
    /// not open event 20 again.
    /// </summary>
    public Routine OnCoroutine_Disp_Map20_Chamber() => new CentipedeEvents().TombWallAgain();
    public Routine OnCoroutine_Disp_Map37_Trap() => new WardenEvents().WrongDoor();
    public Routine OnCoroutine_Disp_Map40() => new WorldMapScenes().WindySpit();
    public Routine OnCoroutine_Disp_Arms28() => new WorldMapScenes().EgretCloak();
}
