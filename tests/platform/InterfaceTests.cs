/*
 * Tests buttons, layout, lists, text fields and labels on the Gallery sample scene. Input is fed
 * through the rig or Input.Feed and takes effect as frames are stepped, while the label tests
 * compare the vertices that Drawn collects from the whole stage. The test framework makes a new
 * instance for each test, so the rig and the count of clicks start afresh, and Dispose closes the
 * rig.
 */
namespace Reedwater.Platform.Tests;

public sealed class InterfaceTests : IDisposable
{
    readonly Rig rig = Samples.Open("Gallery");
    int clicks;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TwoClicksWithinOneFrameAreBothSeenWhereTheyWere()
    {
        var button = Rig.Need("Button");
        button.Need<Button>().Clicked += () => clicks++;
        for (int i = 0; i < 2; i++)
        {
            Input.Feed.MovePointer(button.Box.OnScreen.Center);
            Input.Feed.Press(Key.Pointer);
            Input.Feed.Release(Key.Pointer);
            // The pointer leaves the button before any frame has run, so both clicks count only if
            // the place of each press and release is kept with it.
            Input.Feed.MovePointer(Vector2.Zero);
        }
        rig.Step(6);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ACoveredOrDisabledButtonTakesNoClick()
    {
        var button = Rig.Need("Button").Need<Button>();
        button.Clicked += () => clicks++;
        button.Interactable = false;
        rig.Click("Button");
        // The button is enabled again before it is covered, so the second refusal is due to the
        // cover alone, which blocks clicks though it is fully clear.
        button.Interactable = true;
        Canvas.Root!.Adopt(Cover("Window", Color.Clear));
        rig.Click("Button");
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AnchorsOffsetsAndPivotsGiveScreenPixelsFromTheBottomLeft()
    {
        var inner = Group("Inner", Inset(left: 10, top: 20, right: 30, bottom: 40));
        Canvas.Root!.Adopt(Group("Outer", At(Anchor.TopRight, -80, -100, 200, 100), inner));
        // Outer spans 1000 to 1200 across and 600 to 700 up. The insets leave 200 - 10 - 30 = 160
        // by 100 - 20 - 40 = 40, starting at 1000 + 10 and 600 + 40.
        Assert.Equal(new Rect(1010, 640, 160, 40), inner.Box.OnScreen);
        // Position sets the middle of the box on the screen: 100 - 80 = 20 and 50 - 20 = 30.
        inner.Position = new(100, 50);
        Assert.Equal(new Rect(20, 30, 160, 40), inner.Box.OnScreen);
    }

    [Fact]
    public void AListKeepsCellsOnlyForTheRowsInViewAndADragIsNoClick()
    {
        var list = Scenes.The<ListView>();
        list.Source = new Samples.Numbers(1000);
        list.Reload();
        // The handlers go on the cells that exist after Reload, so that a drag taken for a click
        // would be counted.
        foreach (var button in list.Node.All<Button>()) button.Clicked += () => clicks++;
        var middle = list.Node.Box.OnScreen.Center;

        rig.Drag(middle, middle + new Vector2(0, 152));
        Assert.InRange(list.ScrollPosition, 152, 200);
        Assert.Equal(0, clicks);

        rig.Wheel(list.Node, -100);
        Assert.InRange(list.VisibleCells[0].Index, 104, 105);
        // A click at the lower end of the scrollbar jumps to the last of the 1000 rows, yet about
        // ten cells are all that the list holds.
        rig.Click(Rig.Need("Scrollbar").Box.OnScreen.Min + Vector2.One);
        rig.Step();
        Assert.Equal(999, list.VisibleCells[^1].Index);
        Assert.InRange(list.Content.Children.Count, 9, 11);
    }

    [Fact]
    public void AFieldTakesTypingUpToItsLimitOnlyWhileItHasTheKeyboard()
    {
        var field = Rig.Need("Field").Need<TextField>();
        rig.Type("早");
        rig.Click("Field");
        // The line break is not taken and the field is full at four characters, so the three
        // backspaces that follow leave 蘆 alone. The typing before the first click and after the
        // click on the slider is lost, as the field has no keyboard then.
        rig.Type("蘆\n𠀀江行客");
        rig.Type("\b\b\b<");
        rig.Click("Slider");
        rig.Type("晚");
        Assert.Equal("蘆<", field.Text);
        Assert.Equal(0.5f, Rig.Need("Slider").Need<Slider>().Value, 0.01f);
    }

    /// <summary>
    /// In the third case the caret is already at the start, so Left and RubOut do nothing; 蘆 then
    /// goes in front and 客 at the end.
    /// </summary>
    [Theory]
    [InlineData("江行<Home>蘆", "蘆江行")]
    [InlineData("江行<Left>x", "江x行")]
    [InlineData("江行<Home><Left><RubOut>蘆<End>客", "蘆江行客")]
    [InlineData("蘆江行<Home><Right><Delete>", "蘆行")]
    [InlineData("蘆江<Home>xyz", "xy蘆江")] // a full field takes nothing more at the caret either
    public void TypingGoesInAtTheCaretThatTheEditingKeysMove(string keys, string text)
    {
        var field = Rig.Need("Field").Need<TextField>();
        rig.Click("Field");
        rig.Type(keys.Replace("<Home>", $"{Editing.Home}").Replace("<End>", $"{Editing.End}").Replace("<Left>", $"{Editing.Left}")
            .Replace("<Right>", $"{Editing.Right}").Replace("<Delete>", $"{Editing.Delete}").Replace("<RubOut>", $"{Editing.RubOut}"));
        Assert.Equal(text, field.Text);
    }

    [Theory]
    [InlineData("一二三四", 1)]
    [InlineData("<color=red>一二</color><b>三四</b>", 1)]
    [InlineData("一二三四。五六七", 3)] // The stop takes 四 down with it, which leaves no room for 七.
    [InlineData("一二三「四五六」", 3)]
    [InlineData("一\n二", 2)]
    public void LinesBreakByTheChineseRules(string text, int lines)
    {
        // The box holds four characters of size 30 to a line. Tags take no room, and in the fourth
        // case 「 may not end a line nor 」 begin one, which gives 一二三, 「四五 and 六」.
        var label = Canvas.Root!.Adopt(Paragraph("Text", Middle(4 * 30, 200), 30)).Need<Label>();
        label.Text = text;
        Assert.Equal(lines, label.LineCount);
    }

    /// <summary>
    /// The count of typed characters leaves out the tags: 1 in the second case means 一, still in
    /// its colour.
    /// </summary>
    [Theory]
    [InlineData("一二三四", 3, "一二三")]
    [InlineData("<color=red>一二</color>三四", 1, "<color=red>一</color>")]
    [InlineData("<color=red>一二</color>三四", 3, "<color=red>一二</color>三")]
    [InlineData("一 二", 2, "一 ")]
    [InlineData("一二", 0, "")]
    public void ALineBeingTypedDrawsAsItsBeginningWould(string text, int typed, string beginning)
    {
        var label = Canvas.Root!.Adopt(Paragraph("Text", Middle(8 * 30, 60), 30)).Need<Label>();
        // Aligned left, the cut text and its beginning start at the same place; centred, they
        // could be set by different widths.
        label.Align = Anchor.Left;
        rig.Step();
        (label.Text, label.Typed) = (beginning, null);
        var expected = Drawn();
        (label.Text, label.Typed) = (text, typed);
        Assert.Equal(expected, Drawn());
        label.Typed = null;
        Assert.NotEqual(expected.Length, Drawn().Length);
    }

    /// <summary>
    /// Draws the whole stage into a new list, so two results are equal only if nothing else in the
    /// scene has changed. The tests therefore run no frame between the drawings they compare.
    /// </summary>
    static Vertex[] Drawn()
    {
        var list = new DrawList();
        list.Clear(1);
        Stage.Draw(list);
        return list.Vertices.ToArray();
    }

    /// <summary>A counter writes its number in place; the label draws and reads as if it had been given the text.</summary>
    [Theory]
    [InlineData("", "$108")]
    [InlineData("$72", "$108")]
    [InlineData("$108", "$72")]
    [InlineData("12/340", "12/340")]
    public void CharactersWrittenInPlaceDrawAndReadAsTheSameText(string before, string written)
    {
        var label = Canvas.Root!.Adopt(Paragraph("Text", Middle(8 * 30, 60), 30)).Need<Label>();
        rig.Step();
        label.Text = written;
        var expected = Drawn();
        label.Text = before;
        var unwritten = Drawn();
        label.Write(written.ToCharArray());

        Assert.Equal(expected, Drawn());
        Assert.Equal(written, label.Text);
        // Setting the earlier text again must really replace the written characters, and not be
        // passed over as if the label still held it.
        label.Text = before;
        Assert.Equal(unwritten, Drawn());
    }

    [Fact]
    public void PlainTextShowsAsItIsAndHoldsNoTagOrPlaceholder()
    {
        const string Name = "<b>$0{1}</b>";
        // The name holds a tag, a replacement mark and a format placeholder. After Plain, Replace
        // must find no $0, Format must not take {1} for an argument, which would throw as none is
        // given, and Strip must give the name back unchanged.
        Assert.Equal(Name, Markup.Strip(string.Format(Markup.Plain(Name).Replace("$0", "x"))));
    }
}
