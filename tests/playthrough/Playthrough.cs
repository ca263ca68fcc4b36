namespace Reedwater.Playthrough.Tests;

/// <param name="Game">The game's state at the end of the story.</param>
/// <param name="Row">The hero's row on the leaderboard.</param>
/// <param name="ChapterSaves">The preference file as it was when each chapter began.</param>
sealed record Outcome(Diary Diary, TGameData Game, TLeaderBoard_Data Row, List<byte[]> ChapterSaves);

/// <summary>One game, from an empty data folder through the staff roll to the leaderboard.</summary>
/// <param name="eager">He who is not eager declines all that he can, restarts the program in every chapter, and dies once on purpose.</param>
sealed class Playthrough(Installation installation, Player hero, bool eager)
{
    const int MostSetbacks = 8;

    readonly List<byte[]> chapterSaves = [];

    public static Outcome Run(bool eager, int seed)
    {
        using var installation = new Installation(seed);
        using var hero = new Player(installation);
        try
        {
            return new Playthrough(installation, hero, eager).Play();
        }
        catch (Exception error)
        {
            hero.Game.Screenshot("playthrough/stuck");
            throw new InvalidOperationException($"The playthrough is stuck; see out/shots/playthrough.\n{hero.Diary}", error);
        }
    }

    Outcome Play()
    {
        hero.BeginTheGame();
        foreach (var (number, (name, play)) in new Road(hero, eager).Chapters.Index())
        {
            hero.Diary.Note($"— {name}");
            for (int setbacks = 0; !TryChapter(number, play, trainsFirst: setbacks > 1); setbacks++)
                if (setbacks == MostSetbacks) throw new InvalidOperationException($"He cannot get through \"{name}\".");
        }
        hero.Diary.Note("— The staff roll");
        var outcome = new Outcome(hero.Diary, State, hero.FindHimselfOnTheLeaderboard(), chapterSaves);
        hero.Quit();
        return outcome;
    }

    /// <param name="trainsFirst">He grinds only when a chapter has beaten him twice.</param>
    bool TryChapter(int number, Action play, bool trainsFirst)
    {
        try
        {
            if (number > 0) hero.Shop().TrainTo(State.Level + (trainsFirst ? 1 : 0)).Rest().Save();
            if (number == chapterSaves.Count) chapterSaves.Add(File.ReadAllBytes(installation.PreferencesFile));
            if (!eager) hero.Restart();
            if (!eager && number == 2 && hero.Diary.Deaths == 0) hero.CourtDeath();
            play();
            return true;
        }
        catch (HeroDiedException)
        {
            hero.Diary.Note($"dies on map {State.MapNo}");
            hero.Retry();
        }
        catch (SetbackException)
        {
            hero.Diary.Note("loses a bout, and loads his save");
            hero.Restart();
        }
        return false;
    }
}
