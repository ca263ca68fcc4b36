/*
 * Covers the title scene: the consent window, the menu, the policy links, quitting during the
 * start and moving an account. Where the answer of the region lookup matters, a bare Rig gets its
 * own IWebTransport; elsewhere Visitor plays the user, either through StartAsNewUser, which stops
 * at the open consent window, or through In, which has consent and login behind it. Results are
 * read from static state such as TPrivacyPolicy_Window, Ads and TUsers, from the server's request
 * list and from the nodes shown.
 */
using System.Text;
using static Reedwater.Game.FieldSteps;
using static Reedwater.Game.Tests.Visitor;
using static Reedwater.Testing.Rig;

namespace Reedwater.Game.Tests;

public class TitleTests
{
    /// <summary>
    /// Only a readable "false" gives region 0, where both consents are preset and the GDPR sections
    /// stay hidden. A true, cut-off or unrelated reply gives region 1 after a single call, because
    /// an answer did arrive. A failed call is tried again: 11 calls in all before region 1 is
    /// assumed.
    /// </summary>
    [Theory]
    [InlineData("{\"is_request_in_eea_or_unknown\":   false}", 0, 1)]
    [InlineData("{\"is_request_in_eea_or_unknown\":true}", 1, 1)]
    [InlineData("{\"is_request_in_eea_or_unknown\":", 1, 1)]
    [InlineData("{\"other\":false}", 1, 1)]
    [InlineData(null, 1, 11)]
    public void The_consent_lookup_decides_which_choices_are_offered(string? reply, int region, int calls)
    {
        var lookup = new Lookup(reply);
        using var rig = new Rig(host => host with { Web = lookup });
        rig.Load(SceneNames.Title);
        rig.Until(() => TPrivacyPolicy_Window.Is_Active);

        Assert.Equal((region, calls), (TPrivacyPolicy_Window.IsGDPRApplicable, lookup.Calls));
        Assert.Equal(region == 1, Shows("GDPR_Sections"));
        Assert.Equal((region == 0, region == 0), (TPrivacyPolicy_Window.UserConsent_Flag, TPrivacyPolicy_Window.LeadBoard_Flag));
    }

    [Fact]
    public void A_late_answer_opens_the_privacy_window_in_the_frame_after_the_one_that_takes_it_up()
    {
        // The test holds the answer back with this source, so it can choose the frame between
        // which the reply comes in; until then the region must stay RegionUnknown.
        var answer = new TaskCompletionSource<WebReply>();
        using var rig = new Rig(host => host with { Web = new Later(answer.Task) });
        rig.Load(SceneNames.Title);
        rig.Step(5);
        Assert.Equal(TPrivacyPolicy_Window.RegionUnknown, TPrivacyPolicy_Window.IsGDPRApplicable);

        answer.SetResult(new(200, Encoding.UTF8.GetBytes("{\"is_request_in_eea_or_unknown\":false}")));
        rig.Step();
        // One step is enough to take the answer up, but the window must still be closed; it opens
        // in the step after.
        Assert.Equal((0, false), (TPrivacyPolicy_Window.IsGDPRApplicable, TPrivacyPolicy_Window.Is_Active));
        rig.Step();
        Assert.True(TPrivacyPolicy_Window.Is_Active);
    }

    [Theory]
    [InlineData("wheel", 1)]
    [InlineData("bar", 1)]
    [InlineData("drag", 1)]
    [InlineData("wheel", 0)]
    public void Consent_needs_the_text_scrolled_to_its_end_and_is_reported_once(string way, int region)
    {
        using var visitor = new Visitor();
        // Set before the scene is loaded, since StartAsNewUser returns only when the window is
        // already open.
        TPrivacyPolicy_Window.IsGDPRApplicable = region;
        // One notch down does not reach the end of the text, so Yes must leave the window open and
        // send nothing.
        visitor.StartAsNewUser().Wheel(Need("Scroll View"), -1);
        visitor.Press("Yes_Button");
        Assert.True(TPrivacyPolicy_Window.Is_Active);
        Assert.Empty(visitor.Server.Requests);

        // The three ways to the end are a long turn of the wheel, a click just inside the low
        // corner of the bar, and a drag of the text from its low corner to its high one.
        Rect view = Need("Scroll View").Box.OnScreen, bar = Need("Scrollbar").Box.OnScreen;
        if (way == "wheel") visitor.Wheel(Need("Scroll View"), -20);
        else if (way == "bar") visitor.Click(bar.Min + new Vector2(4));
        else visitor.Drag(view.Min + new Vector2(20), view.Max);
        visitor.Press("LeadBoard_Sections/Toggle", "Yes_Button").Reach(SceneNames.Title).FinishRequests();

        // The whole list is compared, so order counts: the login comes first and the consent
        // follows it once.
        Assert.Equal(["TReq_Login", "TReq_Update_PrivacyPolicy"], visitor.Server.Requests);
        // Region 0 ends with policy 0 and consent to ads. Region 1 ends with policy 1 and no
        // consent to ads, since only the leaderboard toggle was touched.
        Assert.Equal((region, region == 0), (TUsers.Instance.Privacy_Policy, Ads.UserConsent));
    }

    [Fact]
    public void A_text_short_enough_to_be_read_whole_lets_the_first_consent_be_given_at_once()
    {
        using var visitor = new Visitor().StartAsNewUser();
        visitor.Press("Yes_Button");
        Assert.True(TPrivacyPolicy_Window.Is_Active);

        // Emptied labels leave nothing to scroll; the two steps let the layout take that in before
        // Yes is tried again.
        foreach (var label in Need("Sections").All<Label>()) label.Text = "";
        visitor.Step(2);
        visitor.Press("Yes_Button");
        Assert.False(TPrivacyPolicy_Window.Is_Active);
    }

    [Fact]
    public void Declining_quits_without_a_login_or_a_stored_consent()
    {
        using var visitor = new Visitor().StartAsNewUser();
        visitor.Press("No_Button").Until(() => Device.IsQuitting);

        Assert.Empty(visitor.Server.Requests);
        // Null means that no choice was stored, which differs from a stored false.
        Assert.Null(Ads.UserConsent);
    }

    [Fact]
    public void The_privacy_settings_send_only_what_has_changed()
    {
        using var visitor = In(SceneNames.Title);
        // In has already logged in, so its requests are cleared away to leave only what the
        // settings send.
        visitor.Server.Requests.Clear();
        visitor.Press("Policy_Button", "Yes_Button");
        Assert.Empty(visitor.Server.Requests);

        visitor.Press("Policy_Button").Wheel(Need("Scroll View"), -20);
        // Leaving with Escape does not drop the change: the toggled choice has been sent and
        // stored by the time the window is gone.
        visitor.Press("LeadBoard_Sections/Toggle").Tap(Key.Escape);
        Assert.Equal(["TReq_Update_PrivacyPolicy"], visitor.Server.Requests);
        Assert.Equal((1, true), (TUsers.Instance.Privacy_Policy, Ads.UserConsent));
    }

    /// <summary>
    /// The address is taken from the label's text, so each row replaces it. The whole text must be
    /// a web address: a command with an https address inside it opens nothing.
    /// </summary>
    [Theory]
    [InlineData("https://reedwater.example/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh https://reedwater.example/", false)]
    [InlineData("market://details?id=x", false)]
    public void A_link_is_opened_only_when_it_is_a_web_address(string label, bool opens)
    {
        using var visitor = In(SceneNames.Title).Press("Policy_Button");
        visitor.Wheel(Need("Scroll View"), -20);
        Need("Url1_Button/Text").Need<Label>().Text = label;
        visitor.Click("Url1_Button");

        Assert.Equal(opens ? [new Uri(label)] : [], visitor.OpenedPages);
    }

    [Fact]
    public void The_three_policy_links_lead_to_pages_that_the_games_own_server_has()
    {
        using var visitor = In(SceneNames.Title).Press("Policy_Button");
        visitor.Wheel(Need("Scroll View"), -20);
        foreach (int link in new[] { 0, 1, 2 }) visitor.Click($"Url{link}_Button");

        // Full addresses are compared, so two sections of one page count as different links.
        Assert.Equal(3, visitor.OpenedPages.Select(page => page.AbsoluteUri).Distinct().Count());
        Assert.All(visitor.OpenedPages, page =>
        {
            Assert.Equal(GameSettings.Current.Pages.Authority, page.Authority);
            var answer = visitor.Server.Service.Get(page.AbsolutePath);
            Assert.Equal(System.Net.HttpStatusCode.OK, answer.Status);
            // The pattern strips the leading '#', so "#ads" would look for id="ads" in the page. A
            // link without a fragment skips this and only needs the page to answer OK.
            if (page.Fragment is ['#', .. var section]) Assert.Contains($"id=\"{section}\"", Encoding.UTF8.GetString(answer.Body));
        });
    }

    /// <summary>
    /// An account that has not played gets one entry, even if the staff roll was seen. With two
    /// taps the first only brings the entry to the sword and the second takes it; with one tap the
    /// entry is there from the start.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, "StartGame_Button", SceneNames.Introduction, 1)]
    [InlineData(true, false, 3, "LoadGame_Button", SceneNames.LoadGame, 1)]
    [InlineData(true, false, 3, "Enemy_Illustrations_Button", SceneNames.Bestiary, 2)]
    [InlineData(true, true, 4, "GameStaff_Button", SceneNames.StaffRoll, 2)]
    public void The_menu_grows_with_the_account_and_takes_the_entry_at_the_sword(
        bool played, bool sawStaff, int entries, string entry, string scene, int taps)
    {
        using var visitor = In(SceneNames.Title, () => (State.Played_Flag, State.GameStaff_Flag) = (played, sawStaff));
        Assert.Equal(entries, Need("Menu_Group").Children.Count(child => child.Active));

        // Runs one time fewer than taps, leaving the last press for after the checks; the two
        // seconds let the entry come to rest at the sword.
        for (int tap = 1; tap < taps; tap++) visitor.Press(entry).Seconds(2);
        Assert.Equal(Need(entry).Position, Need("Sword_Image").Position);
        Assert.True(Shows(entry + "/Fire"));
        visitor.Press(entry).Reach(scene);
    }

    [Fact]
    public void Leaving_during_the_start_is_not_called_off_when_the_login_comes()
    {
        using var visitor = new Visitor();
        (Ads.UserConsent, visitor.Server.IsDown) = (true, true);
        // Load and Click are used instead of In and Press, which would wait for the curtain or for
        // requests while the server is down.
        visitor.Load(SceneNames.Title);
        visitor.Tap(Key.Escape);
        visitor.Click("Exit_Window/Exit_Button");
        visitor.Server.IsDown = false;

        visitor.Until(() => Device.IsQuitting, within: 2);
        // The login did get through once the server was back, so the quit held although the login
        // came after it.
        Assert.True(TSend_Cmd.Is_Login());
    }

    [Fact]
    public void An_account_moves_to_another_device_by_its_code()
    {
        // One server serves all three visitors and outlives them, as the account must be found
        // again from the other device.
        using var server = new InProcessServer();
        string code;
        using (var first = In(SceneNames.Title, () => SaveHero(1, "柳三"), "a", server))
        {
            first.Press("ExChange_Button", "Get_Code_Button");
            code = TextOf("Exchange_Code_Text");
            // Entering a device's own code moves nothing and is answered with a message.
            first.Press("Input_Code_Page_Button").Enter("Input_Code_InputField", code).Press("Input_Code_Button");
            Assert.Equal(Menu(153), TextOf("Message_Text"));
        }
        using (var second = In(SceneNames.Title, device: "b", server: server).Press("ExChange_Button", "Input_Code_Page_Button"))
        {
            // A code one character short brings up no message; with "!" added it has the full
            // length again but is wrong, and is refused with one.
            second.Enter("Input_Code_InputField", code[1..]).Press("Input_Code_Button");
            Assert.False(TMessage_Window.Is_Active);
            second.Enter("Input_Code_InputField", code[1..] + "!").Press("Input_Code_Button");
            Assert.Equal(Menu(152), TextOf("Message_Text"));
            second.Press("OK_Button").Enter("Input_Code_InputField", code).Press("Input_Code_Button", "OK_Button");
            // The accepted move ends in a quit, so the hero is looked for in a fresh start on
            // device "b".
            second.Until(() => Device.IsQuitting);
        }
        using var again = In(SceneNames.LoadGame, device: "b", server: server);
        Assert.Equal("柳三", TextOf("Slot_Image1/Name_Text"));
    }

    /// <summary>
    /// Hands the same task to every call, so all callers wait until the test completes it.
    /// </summary>
    sealed class Later(Task<WebReply> reply) : IWebTransport
    {
        public Task<WebReply> Send(WebCall call) => reply;
    }

    /// <summary>
    /// Answers at once and counts every call, failed ones included, which is how the test sees the
    /// retries; a null reply stands for a failed call.
    /// </summary>
    sealed class Lookup(string? reply) : IWebTransport
    {
        public int Calls { get; private set; }

        public Task<WebReply> Send(WebCall call)
        {
            Calls++;
            return Task.FromResult(reply is null ? WebReply.Failure("No network.") : new(200, Encoding.UTF8.GetBytes(reply)));
        }
    }
}
