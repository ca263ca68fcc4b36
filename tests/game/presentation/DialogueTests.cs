/*
 * Plays conversations through Dialogue with simulated keys and taps, and checks typing speed, the
 * waiting marker, the answer menus, the slot picker, story pictures and shop animations. Most
 * tests call a Display_ method, step the game and then look at the flags that a waiting routine
 * would poll. Two run a real routine with Map.Start, to show that those flags hold it for exactly
 * as long as they should. TypedText, which cuts a line for the typewriter, is also tested
 * directly.
 */
using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

public class DialogueTests
{
    const int Innkeeper = 2;

    static Play InTown(Action<TGameData>? prepare = null) => Play.At(Maps.HomeTown, 1, prepare);

    [Fact]
    public void ALineIsTypedAtSixtyCharactersASecondAndThenWaitsForThePlayer()
    {
        using var play = InTown();
        Assert.False(Dialogue.Wait_Text_Flag);
        Dialogue.Display_Actor_Text(Innkeeper, 0);
        play.Seconds(0.5);

        Dialogue.Text_Image.Show("甲：", new string('字', 96));
        // A step is a thirtieth of a second, so 60 characters a second makes two per step after a
        // first step that shows one. The tap takes two steps and brings 1 to 5 without hurrying
        // anything. After 45 more steps 95 are shown, and the 46th completes the 96.
        play.Step();
        Assert.Equal(1, Play.Line.Length);
        play.Tap(Key.Space);
        Assert.Equal(5, Play.Line.Length);
        play.Step(46);
        // Despite its name, Check_Disp_Text_End is true while the typing is still going on. It
        // holds through the step that shows the last character and drops in the next one, which is
        // why routines wait while it is true.
        Assert.Equal((96, true, true), (Play.Line.Length, Dialogue.Check_Disp_Text_End, Dialogue.Wait_Text_Flag));
        play.Step();
        Assert.False(Dialogue.Check_Disp_Text_End || Rig.Shows("Wait_Image"));

        Assert.True(Dialogue.Wait_Text_Flag);
        play.Step(5);
        Assert.True(Dialogue.Wait_Text_Flag && Rig.Shows("Wait_Image"));
        var label = Rig.Need("TText_Plane/Text_Text").Need<Label>();
        // The 96 wide characters wrap to three lines, which must still fit the height of the
        // label's box.
        Assert.True(label.LineCount == 3 && label.PreferredHeight <= label.Node.Box.Size.Y);
        // Opening the back window and cancelling it are both inputs, yet neither may count as
        // dismissing the line behind it.
        play.Tap(Key.Escape);
        play.Click("TBack_Window/Cancel_Button");
        Assert.True(Dialogue.Wait_Text_Flag);
        play.Click(new Vector2(640, 500));
        Assert.False(Dialogue.Wait_Text_Flag);

        Dialogue.Hiden(true);
        Assert.True(Play.IsInControl);
    }

    /// <summary>
    /// Typing cannot be hurried. Space pressed while a short line is typed and let go once it waits leaves it waiting: the
    /// player has not seen it yet. The next press dismisses it.
    /// </summary>
    [Fact]
    public void SpacePressedWhileALineIsTypedDoesNotDismissItOnceTyped()
    {
        using var play = InTown();
        Dialogue.Display_Actor_Text(Innkeeper, 0);
        play.Seconds(0.5);
        Dialogue.Text_Image.Show("甲：", "小滿！");
        play.Step();
        // The key goes down before the line is complete and stays down until the marker shows, so
        // the release below comes without any fresh press.
        Input.Feed.Press(Key.Space);
        play.Step(8);
        Assert.True(Dialogue.Wait_Text_Flag);
        play.Step(5);
        Assert.True(Rig.Shows("Wait_Image"));
        Input.Feed.Release(Key.Space);
        play.Step(2);
        Assert.True(Dialogue.Wait_Text_Flag && Rig.Shows("Wait_Image"));
        play.Tap(Key.Space);
        Assert.False(Dialogue.Wait_Text_Flag);
    }

    [Fact]
    public void AQuestionIsNotAnsweredBehindTheBackWindow()
    {
        using var play = InTown();
        play.TalkTo(Innkeeper).ReadUntil(() => Play.IsAsked);
        play.Tap(Key.Escape);
        play.Tap(Key.Down);
        play.Tap(Key.Space);
        // Down and Space went to the open window, so the question must be untouched and the window
        // still there.
        Assert.True(Play.IsAsked && TBack_Window.Is_Active);

        // The first press only shows which answer it would give.
        play.Click("TBack_Window/Cancel_Button");
        play.Tap(Key.Space);
        play.Tap(Key.Space);
        Assert.False(Play.IsAsked);
    }

    /// <summary>How a frame ended: the text box's status, where the talk had got to, and what was open.</summary>
    readonly record struct Moment(int Status, string Step, bool Marker, bool Menu);

    [Fact]
    public void EveryWaitOfATalkEndsInTheFrameOfItsAnswerAndNoSooner()
    {
        using var play = InTown();
        string step = "";
        // One entry is added after each step, and the step variable is shared with Talk below. An
        // entry therefore tells which wait the routine was in when that frame ended.
        List<Moment> moments = [];
        play.AfterStep = () => moments.Add(new(Dialogue.Text_Image.Status_Flag, step, Rig.Shows("Wait_Image"), Dialogue.Wait_Talk_Menu));
        (int Answer, int Shop, int Slot) chosen = (-2, -2, -2);
        // The chosen values start at -2 because -1 is a real result, the one a cancelled slot
        // picker gives.
        var talking = Map.Start(Talk());

        play.Seconds(2);
        var line = moments.Where(moment => moment.Step == "line").ToList();
        Assert.Equal(moments.Count, line.Count);
        // Typed never appears at the end of a frame here: the routine asks Wait_Text_Flag all the
        // while, so the line passes from Typing straight to Marked.
        Assert.All(line, moment => Assert.True(moment is { Status: TText_Image.Typing, Marker: false } or { Status: TText_Image.Marked, Marker: true }));
        Assert.Equal(TText_Image.Marked, line[^1].Status);

        // The marker goes in its own frame step, and the routine goes on in that same frame.
        Input.Feed.MovePointer(new(640, 500));
        Input.Feed.Press(Key.Pointer);
        play.Step();
        Assert.Equal("question", moments[^1].Step);
        Input.Feed.Release(Key.Pointer);
        play.Until(() => Dialogue.Wait_Talk_Menu);

        // A question waits only for the typing: the frame that finishes it opens the menu, and no marker shows.
        Assert.All(moments.Where(moment => moment.Step == "question"), moment => Assert.Equal(TText_Image.Typing, moment.Status));
        Assert.Equal(new Moment(TText_Image.Typed, "answers", false, true), moments.First(moment => moment.Step == "answers"));
        // The first tap only moves the highlight to this answer and the routine stays where it is.
        // The second tap confirms it and lets the routine run on to the shop.
        play.Click("Ans_Image1");
        Assert.Equal("answers", step);
        play.Click("Ans_Image1");
        Assert.Equal("shop", step);

        // The shop's own routine opens its menu before the caller looks again, and keeps the last answer highlighted.
        play.Until(() => Dialogue.Wait_Talk_Menu);
        Assert.DoesNotContain(moments, moment => moment is { Step: "shop", Status: not TText_Image.Typing, Menu: false });
        play.Click("Ans_Image1");
        Assert.Equal("slots", step);

        play.Step();
        // The picker opens with the current slot highlighted, so a single tap confirms it.
        play.Click($"LoadGame_Image{State.Slot}");
        Assert.Equal((true, 1, 1, State.Slot), (talking.IsFinished, chosen.Answer, chosen.Shop, chosen.Slot));
        Assert.True(Play.IsInControl);

        // Sets step directly after each wait, before showing anything new, so that the recorded
        // moments reveal the very frame in which a wait ended.
        async Routine Talk()
        {
            step = "line";
            Dialogue.Display_Info_Text(1);
            await Wait.While(() => Dialogue.Wait_Text_Flag);

            step = "question";
            Dialogue.Display_Info_Text(1);
            // Waits for the typing alone, so the menu can open without the player having to
            // dismiss the line first.
            await Wait.While(() => Dialogue.Check_Disp_Text_End);
            step = "answers";
            Dialogue.Display_Talk_Menu(0, "一", "二");
            await Wait.While(() => Dialogue.Wait_Talk_Menu);
            chosen.Answer = Dialogue.Talk_Menu_Ans;

            step = "shop";
            Dialogue.Display_Shop_Menu("Record_Shop", 1, 2, "77");
            await Wait.While(() => Dialogue.Wait_Shop_Menu_Flag);
            chosen.Shop = Dialogue.Menu3_Ans;

            step = "slots";
            Dialogue.Display_LoadGame_Menu();
            await Wait.While(() => Dialogue.Wait_LoadGame_Menu_Flag);
            chosen.Slot = Dialogue.LoadGame_Menu_Selected;

            step = "done";
            Dialogue.Hiden(true);
        }
    }

    /// <summary>
    /// Tags take no typing time, and a tag cut open is closed again: two characters of
    /// "&lt;b&gt;Fire&lt;/b&gt; hot" give "&lt;b&gt;Fi&lt;/b&gt;". A tag that would still be empty
    /// is left out, one the message never closes stays open, and a count past the end gives the
    /// whole message. The last row is one character made of two UTF-16 units, which must not be
    /// split.
    /// </summary>
    [Theory]
    [InlineData("<b>Fire</b> hot", 2, "<b>Fi</b>")]
    [InlineData("A<b>B</b>", 1, "A")]
    [InlineData("A<b>B</b>C", 9, "A<b>B</b>C")]
    [InlineData("A<b>never closed", 3, "A<b>ne")]
    [InlineData("A<b", 5, "A<b")]
    [InlineData("𠮷野", 1, "𠮷")]
    public void TypingKeepsTagsClosedAndCharactersWhole(string message, int typed, string shown)
    {
        Assert.Equal(shown, new TypedText(message).First(typed));
        // The fight's log counts a line's characters without taking it apart, and must count as the typewriter does.
        Assert.Equal(new TypedText(message).Length, TypedText.LengthOf(message));
    }

    [Fact]
    public void TheHerosNameIsNeverReadAsMarkupOrAPlaceholder()
    {
        const string Name = "<b>$1</b>";
        using var play = InTown(game => game.Player_Name = Name);

        Dialogue.Display_Info_Text(0);
        // The name goes in before Fill runs, so its own "$1" is present when placeholders are
        // replaced. Only the "$1" of the template may turn into "x", and the name's tags must
        // appear as plain characters.
        Dialogue.Text_Image.Show("", TypedText.Fill(Texts.Replace_Str("$player+$1"), null, "x"));
        play.Seconds(1);

        Assert.Equal(Name + "+x", Play.Line);
    }

    /// <summary>
    /// Each input is a small script: a digit taps that answer, v and ^ press Down and Up, and _
    /// presses Space. "121" moves the highlight with each tap and so confirms nothing. "vvvv^_"
    /// gives 1 because the highlight stops at the last of the three answers: 0, 1, 2, 2, 2, then up
    /// to 1. Wrapping round would have given 0.
    /// </summary>
    [Theory]
    [InlineData("0", 0)]
    [InlineData("22", 2)]
    [InlineData("121", null)]
    [InlineData("v_", 1)]
    [InlineData("vvvv^_", 1)]
    [InlineData("2_", 2)]
    [InlineData("v1", 1)]
    public void AnAnswerIsConfirmedByATapOnTheHighlightOrBySpace(string input, int? answer)
    {
        using var play = InTown();
        Dialogue.Display_Actor_Text(Innkeeper, 0);
        Dialogue.Display_Talk_Menu(0, "一", "二", "三");
        play.Step();

        foreach (char step in input)
        {
            if (char.IsDigit(step)) play.Click($"Ans_Image{step}");
            else play.Tap(step switch { 'v' => Key.Down, '^' => Key.Up, _ => Key.Space });
        }

        // A menu that is still open counts as null, so an old value in Talk_Menu_Ans cannot pass
        // for an answer.
        Assert.Equal(answer, Dialogue.Wait_Talk_Menu ? null : Dialogue.Talk_Menu_Ans);
    }

    [Fact]
    public void AShopQuestionKeepsItsCallerWaitingInEveryFrameUntilItIsAnswered()
    {
        using var play = InTown();
        var asking = Map.Start(Ask());
        play.Seconds(3);
        // The text is typed before the menu opens, and a flag that dropped for one frame in
        // between would already have ended the routine.
        Assert.True(asking.IsRunning);
        Assert.Equal(("記事先生：", "不用", false), (Rig.TextOf("Text_Image/Name_Text"), Rig.TextOf("Ans_Text1"), Rig.Shows("Ans_Image2")));
        Assert.Contains("77", Play.Line);

        play.Click("Ans_Image0");
        Assert.True(asking.IsRunning);
        play.Screenshot("screens/question");
        play.Click("Ans_Image0");
        Assert.Equal((true, 0), (asking.IsFinished, Dialogue.Menu3_Ans));

        static async Routine Ask()
        {
            Dialogue.Display_Shop_Menu("Record_Shop", 1, 2, "77");
            await Wait.While(() => Dialogue.Wait_Shop_Menu_Flag);
        }
    }

    /// <summary>
    /// Slot 0 is the current one and needs one tap, while slot 2 needs one to highlight and one to
    /// confirm. Cancelling gives -1 even after another slot was highlighted.
    /// </summary>
    [Theory]
    [InlineData(0, "LoadGame_Image0")]
    [InlineData(2, "LoadGame_Image2", "LoadGame_Image2")]
    [InlineData(-1, "LoadGame_Image2", "LoadGame_Image/Cancel_Button")]
    public void TheSlotPickerOpensOnTheCurrentSlot(int slot, params string[] taps)
    {
        using var play = InTown();
        Dialogue.Display_Shop_Text("Record_Shop", 4);
        Dialogue.Display_LoadGame_Menu();
        play.Seconds(1);
        // Rows count from 0 but are labelled from 1, so row 1 reads "2:".
        Assert.Equal("2:" + Texts.Get_Menu_Text(39), Rig.TextOf("LoadGame_Text1"));
        Assert.DoesNotContain('<', Rig.TextOf("LoadGame_Text0"));
        if (slot == 0) play.Screenshot("screens/slots");

        foreach (string tap in taps)
        {
            Assert.True(Dialogue.Wait_LoadGame_Menu_Flag);
            play.Click(tap);
        }

        Assert.Equal((false, slot), (Dialogue.Wait_LoadGame_Menu_Flag, Dialogue.LoadGame_Menu_Selected));
    }

    [Fact]
    public void AStoryPictureStandsAboveTheTextBoxAndBecomesTheSlotsCard()
    {
        using var play = InTown();
        Dialogue.Display_Picture(3);
        Dialogue.Display_Event_Text(0, 1);
        play.Seconds(2);
        // The value is dropped, but the read is wanted: in the tests above the marker appears only
        // after something has asked Wait_Text_Flag.
        _ = Dialogue.Wait_Text_Flag;
        play.Screenshot("screens/picture");

        Rect picture = Dialogue.Picture_Image.Node.Box.OnScreen, box = Dialogue.Text_Image.Node.Box.OnScreen;
        Assert.Equal(Color.White, Dialogue.Picture_Image.Self_Image.Color);
        // The picture's lower edge touches the top of the text box, its middle lies at x 640, and
        // its number is already noted for the slot.
        Assert.Equal((3, box.Max.Y, 640), (State.Slot_PicNo, picture.Y, MathF.Round(picture.Center.X)));
        Assert.Equal(4 / 3f, picture.Width / picture.Height, 0.001f);
    }

    [Theory]
    [InlineData(TText_Anime_Image.TType.Buy)]
    [InlineData(TText_Anime_Image.TType.Sale)]
    [InlineData(TText_Anime_Image.TType.Hotel)]
    [InlineData(TText_Anime_Image.TType.Arms)]
    [InlineData(TText_Anime_Image.TType.Pot)]
    [InlineData(TText_Anime_Image.TType.Eat)]
    public void ShopAnimationsEndByThemselvesAndOnlyTheNightPausesTheMusic(TText_Anime_Image.TType type)
    {
        using var play = InTown();
        TText_Anime_Image.Instance.Show(type);
        play.Seconds(0.5);
        Assert.Equal(type == TText_Anime_Image.TType.Hotel, THelper.isPauseMusic());
        play.Screenshot($"screens/vignette-{type}");

        // Nothing is pressed here, so the animation has to switch its own node off within 3
        // seconds.
        play.Until(() => !TText_Anime_Image.Instance.Node.Active, within: 3);

        Assert.False(THelper.isPauseMusic());
        Assert.DoesNotContain(Assets.Missing, path => path.StartsWith("vignettes/"));
    }
}
