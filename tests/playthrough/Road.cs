namespace Reedwater.Playthrough.Tests;

/// <summary>The whole story, chapter by chapter, as docs/walkthrough.md tells it. Each chapter ends in a town.</summary>
/// <param name="eager">Whether he accepts every offer and takes every side road, or declines all that he can.</param>
sealed class Road(Player hero, bool eager)
{
    const int FerryWest = 13, OldWatch = 10;

    int Consent => eager ? 0 : 1;

    public (string Name, Action Play)[] Chapters =>
    [
        ("The beating", TheBeating),
        ("Stray Dog Den", StrayDogDen),
        ("The python", ThePython),
        ("Mulberry Quay", MulberryQuay),
        ("The false abbot", TheFalseAbbot),
        ("Three questions", ThreeQuestions),
        ("Slumber Ferry", SlumberFerry),
        ("The Centipede Ladies", TheCentipedeLadies),
        ("Kite Pass", KitePass),
        ("The mine", TheMine),
        ("The thrall and the urn", TheThrallAndTheUrn),
        ("Three stones", ThreeStones),
        ("Three manuals", ThreeManuals),
        ("The fire gall", TheFireGall),
        ("The abbey", TheAbbey),
        ("The River Meet", TheRiverMeet),
        ("The fortress", TheFortress),
        ("The warden", TheWarden),
    ];

    void TheBeating()
    {
        hero.BindsWounds = false;
        hero.Loot().Enter(1);
        hero.BindsWounds = true;
        hero.TalkTo(10).Loot();
    }

    void StrayDogDen() => hero
        .Go(0, 47).TalkTo(1).Loot().GoBy(0, 18).Go(13).Loot().TalkTo(1).Loot().Enter(1)
        .Loot().GoBy(0, 19).Go(48).Loot();

    void ThePython() => hero.TalkTo(7).Go(0, 14).Loot().Enter(5, Consent);

    void MulberryQuay() => hero.Go(0, 4).TalkTo(7, Consent).Loot();

    void TheFalseAbbot() => hero
        .Go(0, 49).TalkTo(2).Loot().GoBy(0, 47).Go(16).Loot().Go(15).Loot().Enter(1).Loot().Go(16).Loot()
        .Go(0, 49).Loot().GoBy(0, 48).Go(6).Loot();

    void ThreeQuestions()
    {
        hero.TalkTo(8).Go(0, 44).TalkTo(1).Loot().TalkTo(2);

        // The gatekeeper names a level and sends him down the mountain, until he comes back with it and the gate opens.
        while (State.MapNo != Maps.QuestionsPeak || Map.FMapDoors.Get_Door(2) is { Node.Active: true })
            hero.Go(6).TrainTo(State.Level + 1, isAsked: true).Rest().Go(0, 44).TalkTo(1).TalkTo(2);
        hero.Loot().TalkTo(3);

        // The third teaches the sword to him who wins the trial, and his bag shows it.
        if (!State.Get_Internal_Forces_Flag(Forces.Swordplay)) throw new SetbackException();
        hero.Go(6);
    }

    void SlumberFerry()
    {
        DressForAWedding();
        hero.Go(0, 17).Loot().Enter(1, Consent).Loot().Go(0, 50).Enter(1).Loot();
        hero.Savings = 600;
        hero.TalkTo(6).Loot();
    }

    void TheCentipedeLadies()
    {
        DressForAWedding();
        hero.TalkTo(9, Consent);
        hero.Savings = 100;
        hero.TalkTo(2).Go(0, 10).Enter(2, Consent).TalkTo(FerryWest).Enter(1).Loot().Enter(2);
        hero.Go(20).Loot().Enter(1).Loot().Go(18).Loot().Go(19).Loot().Go(21).Loot().Enter(1).Enter(1).Loot();
        hero.Go(0, 51).TalkTo(9);
    }

    void KitePass()
    {
        hero.TalkTo(FerryWest).Go(0).ExamineObject(1).GoBy(23, 1).Loot().Go(22).Loot().Enter(1).Loot().GoBy(23, 4).Loot().GoBy(0, 57).Go(12).Loot();
        hero.TravelsByCharm = true;
    }

    void TheMine()
    {
        DressForAWedding();
        hero.Enter(2, Consent).Rest().Enter(3).Loot().Go(25).Loot().Go(26).Loot().Enter(1).Loot().Go(27).Loot().Go(0, 12).TalkTo(OldWatch);
    }

    void TheThrallAndTheUrn()
    {
        DressForAWedding();
        hero.Go(0, 28).Loot().Go(29).Loot();
        // He who means to save Jian Shuang runs from her; the other beats her.
        hero.FleesStoryFights = eager;
        hero.Enter(1);
        hero.FleesStoryFights = false;
        if (eager) hero.Loot().Go(0, 28, 29);
        hero.Loot().Go(30).Loot().ExamineObject(1).Go(0, 12).TalkTo(OldWatch);
    }

    void ThreeStones()
    {
        hero.Travel(6).Go(5).Enter(1).Loot().Go(6);
        hero.Travel(4).GoBy(3, 1).Loot().GoBy(4, 3).Loot().Go(3).GoBy(4, 2);
        hero.Travel(12).Enter(1).Go(11).Loot();
        for (int lamp = 1; lamp <= 8; lamp++) hero.ExamineObject(lamp);
        hero.OpenDoor(1).Enter(5).Loot().Go(12);
        hero.Travel(10).Go(9).Loot().Go(10);
        hero.Travel(6).Go(5).ExamineObject(1);
        hero.HasSetTheDial = true;
        hero.Loot().Enter(2).Go(6);
    }

    void ThreeManuals()
    {
        const int Left = 0, Ahead = 1, Right = 2;
        hero.Travel(10).Go(7);
        int[] turns = [Right, Ahead, Ahead, Ahead, Ahead, Left, Ahead, Ahead, Ahead, Right, Right];
        foreach (var (fork, turn) in turns.Index()) hero.Enter(fork + 1, turn);
        hero.Loot().Enter(12, Left).Go(10, 8).Loot();
        if (eager) ForgeTheSword();
        hero.Go(10).Travel(6).Go(5).TalkTo(1).Go(6);
    }

    void ForgeTheSword()
    {
        const int GrannyIron = 2;
        hero.Enter(13).Go(10, 9).Loot().Go(10, 8).TalkTo(GrannyIron).Go(10, 8).TalkTo(GrannyIron).TalkTo(GrannyIron).Loot();
    }

    void TheFireGall()
    {
        hero.Travel(2).Go(1).Loot().TalkTo(1).TalkTo(2).Loot().Go(2);
        hero.Travel(10).Go(0, 33).Loot().GoBy(0, 75).Go(31).Loot().Go(32).Loot().Go(0, 33).GoBy(0, 74).Go(12).Rest();
        hero.Go(0, 28, 29, 30).ExamineObject(1).Go(0, 12).TalkTo(OldWatch);
    }

    void TheAbbey()
    {
        hero.Go(0, 46).Loot().Enter(1).Loot().Go(45);
        int lost = hero.Diary.LostFights;
        for (int gate = 1; gate <= 6; gate++) hero.Enter(gate);
        if (hero.Diary.LostFights > lost) throw new SetbackException();
        hero.Loot().Go(0, 12).TalkTo(OldWatch);
    }

    void TheRiverMeet()
    {
        int lost = hero.Diary.LostFights;
        hero.Go(0, 34).TalkTo(2);
        if (eager && hero.Diary.LostFights > lost) throw new SetbackException();
        if (eager) hero.Go(34, 0);
        hero.Go(12).TalkTo(OldWatch);
    }

    void TheFortress()
    {
        LeapToTheFortress();
        hero.Enter(2).Loot().Go(40);
        ClimbAndJumpIntoTheHall();

        // In the hall his blows do the warden no harm yet, and the scene lets him run.
        hero.FleesStoryFights = true;
        hero.Enter(1);
        hero.FleesStoryFights = false;
        hero.Leap().Go(43).Enter(1).Go(0, 6);
    }

    void TheWarden()
    {
        LeapToTheFortress();
        ClimbAndJumpIntoTheHall();
        hero.OpenDoor(1).Go(37).Enter(4);
    }

    void LeapToTheFortress() => hero.Travel(6).Go(0).Leap().Go(40).Enter(1).Loot();

    void ClimbAndJumpIntoTheHall() => hero.Go(38).Enter(1).Loot().Go(39).Loot().Go(41).Loot().Go(42).Loot().Enter(1).Loot();

    /// <summary>No bride will have a man in the clothes that he married another in.</summary>
    void DressForAWedding()
    {
        if (eager) hero.UseItem(Items.Outfits);
    }
}

/// <summary>A fight that does not end the game was lost, and the chapter is better begun again.</summary>
sealed class SetbackException : Exception;
