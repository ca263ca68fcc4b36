namespace Reedwater.Playthrough.Tests;

/// <summary>
/// Pictures of the story's great moments, for a person to look through. Set REEDWATER_FILM to a folder, and each scene of
/// the chosen events lands there as event-NN/0001.png and on; REEDWATER_FILM_EVENTS="0,24" chooses other events.
/// </summary>
/// <remarks>
/// A take runs from the first frame in which the hero has lost control while a chosen event is open, until he has it back
/// on the map or the title comes up. It is kept for the event whose lines it showed or whose flag it changed, or for the
/// event at the end of a long journey, and thinned to at most <see cref="MostPictures"/>; any other take is thrown away.
/// </remarks>
sealed class Film
{
    /// <summary>The prologue, the first marriage, the ferry to Towrope Haven, the River Meet, the ring of shadows, the flood, the end.</summary>
    static readonly int[] Moments = [0, 4, 17, 53, 58, 59, 60];

    /// <summary>A picture every so many frames, and fewer in fights, which are much alike and long.</summary>
    const int Every = 10, InFights = 6, MostPictures = 40, CalmFrames = 3;
    const float Journey = 10;

    readonly string folder;
    readonly int[] events;
    readonly string take;
    readonly List<string> pictures = [];
    Dictionary<int, string[]>? marks;

    int frame, calm;
    int[] candidates = [], flagsAtStart = [], lastFlags = [];
    HashSet<int> heard = [];
    (int MapNo, float Time) start;

    Film(string folder, int[] events) => (this.folder, this.events, take) = (folder, events, Path.Combine(folder, ".take"));

    /// <summary>Nothing, unless REEDWATER_FILM names a folder.</summary>
    public static Film? FromEnvironment()
    {
        string? folder = Environment.GetEnvironmentVariable("REEDWATER_FILM");
        if (string.IsNullOrEmpty(folder)) return null;
        string? chosen = Environment.GetEnvironmentVariable("REEDWATER_FILM_EVENTS");
        return new(Path.GetFullPath(folder), string.IsNullOrEmpty(chosen) ? Moments : [.. chosen.Split(',').Select(int.Parse)]);
    }

    /// <summary>Films this start of the program.</summary>
    public void Watch(Play game)
    {
        (marks, lastFlags) = (null, []);
        game.AfterStep = () => Frame(game);
    }

    /// <summary>Ends the take under way, as the program quits.</summary>
    public void Cut()
    {
        if (candidates.Length == 0) return;
        var owner = candidates.Cast<int?>().FirstOrDefault(IsOwner);
        if (owner is { } eventNo) Keep(eventNo);
        foreach (string picture in pictures) File.Delete(picture);
        Directory.Delete(take);
        pictures.Clear();
        (candidates, heard, lastFlags) = ([], [], []);

        bool IsOwner(int? eventNo)
        {
            int n = eventNo!.Value;
            return heard.Contains(n) || State.Get_Events_Flag(n) != flagsAtStart[Array.IndexOf(candidates, n)]
                || State.MapNo == EventPlaces.All[n].MapNo && start.MapNo != State.MapNo && Clock.Time - start.Time > Journey;
        }
    }

    void Frame(Play game)
    {
        bool onMap = Scenes.Current == SceneNames.Map;
        if (candidates.Length == 0)
        {
            if (!onMap || Scenes.Find<TMap_Manger>() is not { FGameState: TMap_Manger.TGameState.Start_Game }) return;
            int[] flags = lastFlags;
            lastFlags = [.. events.Select(State.Get_Events_Flag)];
            if (Play.IsInControl || flags.Length == 0) return;

            // A scene may close its event in its very first frame.
            var open = events.Index().Where(e => flags[e.Index] == EventFlag.Open || lastFlags[e.Index] == EventFlag.Open).ToArray();
            if (open.Length == 0) return;
            (candidates, flagsAtStart) = ([.. open.Select(e => e.Item)], [.. open.Select(e => flags[e.Index])]);
            (start, frame, calm) = ((State.MapNo, Clock.Time), 0, 0);
            Directory.CreateDirectory(take);
        }

        if (onMap && Rig.Find("TText_Plane/Text_Text") is { Active: true } && Letters(Play.Line) is { Length: > 0 } line)
            foreach (int eventNo in candidates)
                if (Marks(eventNo).Any(mark => line.StartsWith(mark, StringComparison.Ordinal))) heard.Add(eventNo);

        if (frame++ % (onMap && Play.IsFighting ? Every * InFights : Every) == 0)
        {
            string picture = Path.Combine(take, $"{pictures.Count + 1:0000}.png");
            File.WriteAllBytes(picture, game.Photograph().EncodePng());
            pictures.Add(picture);
        }

        calm = onMap && Play.IsInControl ? calm + 1 : 0;
        if (calm == CalmFrames || Scenes.Current == SceneNames.Title) Cut();
    }

    void Keep(int eventNo)
    {
        string shelf = Path.Combine(folder, $"event-{eventNo:00}");
        Directory.CreateDirectory(shelf);
        int stride = (pictures.Count + MostPictures - 1) / MostPictures, next = Directory.GetFiles(shelf, "*.png").Length;
        for (int i = 0; i < pictures.Count; i += stride)
            File.Move(pictures[i], Path.Combine(shelf, $"{++next:0000}.png"));
    }

    /// <summary>The first letters of each of the event's lines, as they would stand in the text box.</summary>
    string[] Marks(int eventNo)
    {
        marks ??= [];
        if (marks.TryGetValue(eventNo, out var known)) return known;
        var texts = TText_Datas.Instance;
        return marks[eventNo] = [.. Enumerable.Range(0, 100)
            .Select(line => texts.Get_Event_Text(eventNo, line))
            .Select(text => Letters(System.Text.RegularExpressions.Regex.Replace(text[(text.IndexOf('：') + 1)..], @"\$\d", "")))
            .Where(letters => letters.Length >= 4)
            .Select(letters => letters[..Math.Min(6, letters.Length)])];
    }

    static string Letters(string text) => string.Concat(Markup.Strip(text).Where(char.IsLetterOrDigit));
}
