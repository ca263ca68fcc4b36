namespace Reedwater.Playthrough.Tests;

// The longer ways: between towns, over the water, and up the levels.
sealed partial class Player
{
    /// <summary>Teleports to a town's gate and walks in. Those who have no lasting means buy a charm for it.</summary>
    public Player Travel(int town)
    {
        if (State.MapNo == town) return this;
        int charm = State.Has_Item(Items.LastingTeleport) ? Items.LastingTeleport : Items.Teleport;
        OpenBag(page: 0);
        Game.TapRow("Used_Items_Image", row => row is TUsed_Item item && item.Id == charm);
        var (button, view) = (Rig.Need($"Map_Button{town}"), Rig.Need("TBigmap_Image/Scroll View"));
        for (var middle = view.Box.OnScreen.Center; !Rect.Around(middle, view.Box.Size - new Vector2(80)).Contains(button.Box.OnScreen.Center);)
        {
            var pull = Vector2.Clamp(middle - button.Box.OnScreen.Center, new(-250), new(250));
            Game.Drag(middle, middle + pull, frames: 30);
            Game.Seconds(1);
        }
        while (button.ActiveInScene) Game.Click(button);
        return Settle().Go(town);
    }

    /// <summary>Leaps the water between the spit and the fortress's island, whichever he is on.</summary>
    public Player Leap()
    {
        Enter(zone => zone is TMapArea { Type: TMapArea.LeapToFortress or TMapArea.LeapFromFortress }, []);
        return UseMove(Moves.Leap);
    }

    /// <summary>From a town: paces the nearest wilds until he has the level, resting at the inn when he is spent.</summary>
    /// <param name="isAsked">The story demands it, so it does not count as grinding.</param>
    public Player TrainTo(int level, bool isAsked = false)
    {
        var (town, fights) = (State.MapNo, Diary.Fights);
        while (State.Level < level)
        {
            Rest().Go(Maps.World);
            for (Recover(); State.Level < level && State.HP > State.Max_HP / 2 && State.Poisoning == 0; Recover()) Prowl();
            Go(town);
        }
        if (!isAsked) Diary.TrainingFights += Diary.Fights - fights;
        return this;
    }

    /// <summary>Fights on without healing or fleeing, until the game is over.</summary>
    public void CourtDeath()
    {
        IsReckless = true;
        try
        {
            for (Go(Maps.World); ;) Prowl();
        }
        finally
        {
            IsReckless = false;
        }
    }

    void Prowl()
    {
        var wilds = Terrain.Zones.Where(zone => zone is TMapArea { Type: TMapArea.Encounters }).ToList();
        var from = Hero.Position;
        Follow(new Terrain(_ => false, CanOpen, mayPlayScenes: false, IsKnownSafe)
            .WayTo(feet => Vector2.Distance(feet, from) > 1.5f && wilds.Exists(zone => zone.Outline.Contains(feet)))
            ?? throw Lost("There are no wilds to train in"));
        Settle();
    }
}
