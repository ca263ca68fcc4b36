/*
 * Covers the helpers that other game code leans on: THelper's texts, directions and node lookups,
 * the TEventArgs queue and the typed preferences of TPrefsPlus. The rig supplies the scene, the
 * preferences and a clock standing at half past nine in the morning, which the expected time texts
 * are worked out from.
 */
namespace Reedwater.Game.Tests;

public sealed class HelperTests : IDisposable
{
    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The units change early: 2699 seconds are still 44 minutes, but 2700, which is 45, already
    /// read as an hour. 302,400 seconds are three and a half days, which leads back to half past
    /// nine in the evening; the full form prints that as 09:30, on a twelve-hour clock.
    /// </summary>
    [Theory]
    [InlineData(-1, "Now")]
    [InlineData(1, "one second ago")]
    [InlineData(59, "59 seconds ago")]
    [InlineData(60, "a minute ago")]
    [InlineData(2699, "44 minutes ago")]
    [InlineData(2700, "an hour ago")]
    [InlineData(10_800, "3 hours ago")]
    [InlineData(86_400, "yesterday")]
    [InlineData(176_400, "2 days ago")]
    [InlineData(302_400, "2026-03-10 09:30:00")]
    public void Past_times_are_put_in_words(int secondsAgo, string text) =>
        Assert.Equal(text, THelper.Print_DateTime(Dates.Print(Clock.Now.AddSeconds(-secondsAgo))));

    [Fact]
    public void Ranks_amounts_and_spans_have_their_forms()
    {
        Assert.Equal(["無紀錄", "2nd", "9th", "#10"], new[] { 0, 2, 9, 10 }.Select(THelper.Print_Rank));
        Assert.Equal(["$999", "$1K", "-$1.23K", "$2.5M", "$3G"],
            new long[] { 999, 1000, -1234, 2_500_000, 3_000_000_000 }.Select(THelper.Print_Chip));
        Assert.Equal(("2000M", "- $1,200", "01:05.25"),
            (THelper.Print_KM_Number(2_000_000_000), THelper.Print_Win_Chip(-1200), THelper.Print_Timer(65.25f)));
        // A negative span is shown as zero. Exactly one day still prints as hours, and a longer
        // one in days: 129,600 / 86,400 = 1.5.
        Assert.Equal(["00:00:00", "24:00:00", "1.5Day"], new long[] { -1, 86_400, 129_600 }.Select(THelper.Print_Hour_Time));
        Assert.Equal(("01:00:05", ""), (THelper.Print_Waiting_Time("2026-03-14 10:30:05"), THelper.Print_DateTime("never")));
        Assert.Equal([true, true, false, true, false],
            new[] { "https://127.0.0.1:5/a", "http://a.b", "https://localhost/a.jpg", "see https://a.b", "" }.Select(THelper.IsUrl));
    }

    /// <summary>
    /// Y grows upwards. Both upper diagonals count as Up, while the lower left one counts as Left.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Facing.Up)]
    [InlineData(-1, 1, Facing.Up)]
    [InlineData(1, 1, Facing.Up)]
    [InlineData(-1, 0, Facing.Left)]
    [InlineData(-1, -1, Facing.Left)]
    [InlineData(0, -1, Facing.Down)]
    [InlineData(1, 0, Facing.Right)]
    public void One_faces_what_one_looks_at(float x, float y, int facing) =>
        Assert.Equal(facing, THelper.Get_Dir(new(3, 4), new(3 + x, 4 + y)));

    [Fact]
    public void Lookups_see_only_active_nodes_and_say_what_is_missing()
    {
        Node lower = new("Lower"), upper = new("Upper");
        var root = Scenes.Add(new Node("Root", lower, upper, new Node("Closed").Hidden(), new Node("TAD_Image")));
        static string Complaint(Func<object?> lookup) => Assert.Throws<InvalidOperationException>(lookup).Message;

        // TAD_Image is the last child, yet Upper counts as the top one, so the ad picture is left
        // out of the comparison.
        Assert.Equal((false, true), (THelper.IsTop_Transform(lower), THelper.IsTop_Transform(upper)));
        // Without the final true a failed lookup returns null; with it, it throws. The message
        // names the game object if the node isn't found or is hidden, and only the child if the
        // node lacks the component.
        Assert.Null(THelper.GetChild_Component<Label>(root, "Closed"));
        Assert.Equal("Closed(game object) is null !!!", Complaint(() => THelper.Get_SceneObject("Closed", true)));
        Assert.Equal("Root Child Closed(game object) is null !!!",
            Complaint(() => THelper.GetChild_Component<Label>(root, "Closed", true)));
        Assert.Equal("Root Child Upper is null !!!", Complaint(() => THelper.GetChild_Component<Label>(root, "Upper", true)));
    }

    [Fact]
    public void A_listener_that_leaves_during_an_event_takes_it_from_nobody()
    {
        List<string> heard = [];
        // Removes itself while its event is being delivered. The listener after it must still get
        // Ret_Login.
        void Once(TEventArgs e)
        {
            heard.Add("once");
            TEventArgs.OnEventArgs -= Once;
        }
        TEventArgs.EventQueue.Enqueue(new(TEventArgs.IDs.Ret_Disconnect));
        // Nobody listens yet, so this update uses the event up; were it kept, Ret_Disconnect would
        // turn up in the list below.
        TEventArgs.Update();
        TEventArgs.OnEventArgs += Once;
        TEventArgs.OnEventArgs += e => heard.Add($"{e.ID}");
        TEventArgs.EventQueue.Enqueue(new(TEventArgs.IDs.Ret_Login));
        TEventArgs.EventQueue.Enqueue(new(TEventArgs.IDs.Ret_Load_Gold));
        TEventArgs.Update();
        Assert.Equal(["once", "Ret_Login", "Ret_Load_Gold"], heard);
    }

    [Fact]
    public void Typed_preferences_are_kept_component_by_component()
    {
        TPrefsPlus.SetColour("tint", new(0.1f, 0.2f, 0.3f, 0.4f));
        // With the green part gone, only that part comes from the default: white's 1 appears
        // between the stored 0.1 and 0.3.
        Prefs.DeleteKey("PrefsPlus:Colour:tint-g");
        TPrefsPlus.SetRect("frame", new(1, 2, 3, 4));
        TPrefsPlus.SetColour32("seal", new(1, 2, 3, 4));
        Prefs.SetInt("PrefsPlus:bool:odd", 5);

        Assert.Equal(new(0.1f, 1, 0.3f, 0.4f), TPrefsPlus.GetColour("tint", Color.White));
        Assert.Equal((new Rect(1, 2, 3, 4), new Color32(1, 2, 3, 4)),
            (TPrefsPlus.GetRect("frame"), TPrefsPlus.GetColour32("seal")));
        // A stored 5 reads as false even though the default is true; the default serves only a key
        // that is missing.
        Assert.Equal((false, true), (TPrefsPlus.GetBool("odd", true), TPrefsPlus.GetBool("missing", true)));
        Assert.Equal([true, true, true, false], new[] { "frame", "seal", "odd", "missing" }.Select(TPrefsPlus.HasKey));

        // The pitches include more than a quarter turn and exactly a quarter turn either way,
        // where a rotation has no single set of angles.
        foreach (float pitch in (float[])[0.4f, 2.5f, MathF.PI / 2, -MathF.PI / 2])
        {
            var turn = Quaternion.CreateFromYawPitchRoll(1, pitch, -2);
            TPrefsPlus.SetQuaternion("turn", turn);
            // A quaternion and its negative are the same rotation, hence the absolute value: 1
            // means equal.
            Assert.Equal(1, MathF.Abs(Quaternion.Dot(turn, TPrefsPlus.GetQuaternion("turn"))), 1e-5f);
        }
    }
}
