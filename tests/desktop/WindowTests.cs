/*
 * Starts the real program on a display, steers it by simulated pointer and keys, and judges it by
 * the scene, the hero's cell, the log and the files it writes. One test plays from first start to
 * a save, ends the process and loads that save in a second one; the other gives each start one
 * obstacle and expects exit code 1 with one telling line. Both hand RunningGame a temporary data
 * folder, which carries state from one process to the next. Steps wait on conditions through
 * Until, because the game runs in its own process at its own pace.
 */
namespace Reedwater.Desktop.Tests;

public sealed class WindowTests(Display display) : IClassFixture<Display>, IDisposable
{
    /// <summary>
    /// Pointer positions on the display, so a change of layout or window size has to be followed
    /// here.
    /// </summary>
    static readonly (int, int) Middle = (640, 400), Agree = (500, 670), FirstEntry = (1000, 400), SecondEntry = (1000, 484);
    static readonly (int, int) FirstSlot = (200, 660), SetOut = (700, 565), Attack = (1170, 425), Foe = (640, 565), FirstSaveSlot = (900, 285);

    /// <summary>
    /// xUnit builds a new instance for each test case, so each case starts with an empty data
    /// folder.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("reedwater-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void AFirstGameIsBegunWalkedFoughtSavedAndTakenUpAgain()
    {
        (int, int) savedAt;
        // The block ends the first process before the second opens the same folder; a second copy
        // would be refused as already running.
        using (var game = new RunningGame(display.Name, data.FullName))
        {
            game.Until(() => game.Scene == SceneNames.Introduction, () =>
            {
                display.Do("mousemove 640 400 click --repeat 10 --delay 1 5");
                display.Click(Agree);
                display.Click(FirstEntry);
            });
            game.Until(() => game.Scene == SceneNames.LoadGame, () => display.Click(Middle));
            game.Until(() => game.Scene == SceneNames.Map, () => Array.ForEach([FirstSlot, SetOut], display.Click));
            ReadOn(game, seconds: 4);

            // Out of the house and up the lane into the prologue, whose fight leaves him with 8 HP.
            Walk(game, (93, 68), (90, 68), (90, 73), (78, 73));
            // Up stays down until the game takes the controls away, so the step that sets off the
            // scene needs no exact cell.
            display.Do("keydown Up");
            game.Until(() => !game.HasControls);
            display.Do("keyup Up");
            game.Until(() => game.HasControls, () => Array.ForEach([Attack, Foe], display.Click));

            Walk(game, (78, 60), (63, 60), (63, 82), (59, 82));
            display.Do("keydown Up sleep 0.1 keyup Up");
            game.Until(() => !game.HasControls, () => display.Tap("x"));
            // The preferences file is the proof that the save was written: ending the process any
            // earlier could lose it.
            game.Until(() => Stored("HP") == 8, () =>
            {
                display.Tap("space");
                display.Click(FirstSaveSlot);
            });
            savedAt = game.Cell;
            Assert.Equal(0, game.Terminate());
            Assert.DoesNotContain(game.Log, line => line.Contains("Exception"));
        }

        using var again = new RunningGame(display.Name, data.FullName);
        again.Until(() => again.Scene == SceneNames.LoadGame, () => display.Click(SecondEntry));
        again.Until(() => again.Scene == SceneNames.Map, () => display.Click(FirstSlot));
        // The Map scene may be current before the hero has been placed, so a column above 0 is
        // awaited before cells are compared.
        again.Until(() => again.Cell.Column > 0);
        Assert.InRange(again.Cell.Column - savedAt.Item1, -1, 1);
        Assert.InRange(again.Cell.Row - savedAt.Item2, -1, 1);
    }

    [Theory]
    [InlineData("no display", "needs a display")]
    [InlineData("old OpenGL", "OpenGL 3.3")]
    [InlineData("no assets", "assets is missing")]
    [InlineData("a broken library", "libSkiaSharp.so: file too short")]
    [InlineData("a file for a data folder", "cannot be used")]
    [InlineData("a read-only data folder", "cannot be used")]
    [InlineData("a second copy", "already running")]
    [InlineData("a damaged database", "server cannot start")]
    [InlineData("a huge device-id", "device-id is damaged")]
    public void WhatStopsAStartIsToldInOneSentence(string trouble, string told)
    {
        // The two damage cases put the junk where the game keeps a file of its own; the others
        // leave it under a neutral name.
        string junk = Path.Combine(data.FullName, trouble switch
        {
            "a damaged database" => "server.db",
            "a huge device-id" => "device-id",
            _ => "junk",
        });
        File.WriteAllText(junk, new string('x', 5000));
        using var first = trouble == "a second copy" ? new RunningGame(display.Name, data.FullName) : null;
        // The first copy must have come as far as the title before the second starts, or the two
        // would race for the folder.
        first?.Until(() => first.Scene == SceneNames.Title);

        using RunningGame game = trouble switch
        {
            "no display" => new(null, data.FullName),
            "old OpenGL" => new(display.Name, data.FullName, environment: ("MESA_GL_VERSION_OVERRIDE", "2.1")),
            "no assets" => new(display.Name, data.FullName, CopyOfTheProgram()),
            "a broken library" => new(display.Name, data.FullName, CopyOfTheProgram(withAssets: true, broken: "libSkiaSharp.so")),
            "a file for a data folder" => new(display.Name, junk),
            "a read-only data folder" => new(display.Name, "/proc/sys"),
            _ => new(display.Name, data.FullName),
        };

        Assert.Equal(1, game.WaitForExit());
        // The server is waited for after the first frame, of which the debug log tells.
        Assert.Contains(told, Assert.Single(game.Log.Except(["Scene Title", "Window TBusy_Window"])));
        // A refused start must leave the user's file as it was, even a damaged one.
        Assert.Equal(new string('x', 5000), File.ReadAllText(junk));
    }

    /// <summary>
    /// The copy takes top-level files only, so assets are missing unless linked. The broken library
    /// is written last, over its good copy, since CopyTo refuses an existing target.
    /// </summary>
    string CopyOfTheProgram(bool withAssets = false, string? broken = null)
    {
        string folder = data.CreateSubdirectory("program").FullName;
        foreach (var file in new DirectoryInfo(AppContext.BaseDirectory).GetFiles()) file.CopyTo(Path.Combine(folder, file.Name));
        if (withAssets) Directory.CreateSymbolicLink(Path.Combine(folder, "assets"), Machine.AssetFolder);
        if (broken is not null) File.WriteAllText(Path.Combine(folder, broken), "not a library");
        return folder;
    }

    /// <summary>
    /// A value that is not an int comes out as null, which equals no number, so a wait on it goes
    /// on.
    /// </summary>
    int? Stored(string field) =>
        new PrefsFile(Path.Combine(data.FullName, "preferences")).Read().FirstOrDefault(entry => entry.Key.EndsWith("-0" + field)).Value as int?;

    /// <summary>The controls flash on between the wipe and the first line, so he reads on for a while in any case.</summary>
    void ReadOn(RunningGame game, int seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        game.Until(() => DateTime.UtcNow > end && game.HasControls, () => display.Tap("space"));
    }

    /// <summary>From cell to cell by the arrow keys, going back when a slow frame has carried him too far.</summary>
    void Walk(RunningGame game, params (int Column, int Row)[] cells)
    {
        foreach (var (column, row) in cells)
        {
            Approach(() => column - game.Cell.Column, "Right", "Left");
            Approach(() => row - game.Cell.Row, "Down", "Up");
        }

        void Approach(Func<int> gap, string onward, string back)
        {
            // Each round measures the gap anew. From column 93 to 90 the gap is -3, so Left is
            // held until the sign changes; if he stops at 89, the gap is 1 and Right brings him
            // back.
            for (int sign; (sign = Math.Sign(gap())) != 0;)
            {
                display.Do($"keydown {(sign > 0 ? onward : back)}");
                game.Until(() => Math.Sign(gap()) != sign);
                // Both keys are let go and the game gets a moment to stop him before the next
                // measurement.
                display.Do($"keyup {onward} keyup {back} sleep 0.1");
            }
        }
    }
}
