using static Reedwater.Game.FieldSteps;

namespace Reedwater.Game.Tests;

/// <summary>Somebody who starts the game and finds the way through its front end with the mouse.</summary>
sealed class Visitor(Func<Host, Host>? adjust = null, InProcessServer? server = null) : GameRig(adjust, server: server)
{
    public static string Menu(int no) => TText_Datas.Instance.Get_Menu_Text(no);

    /// <summary>Logged in, with consent given, and in a scene whose curtain has opened.</summary>
    public static Visitor In(string scene, Action? prepare = null, string device = "a", InProcessServer? server = null)
    {
        var visitor = new Visitor(host => host with { DeviceId = device }, server);
        Ads.UserConsent = true;
        visitor.LogIn();
        prepare?.Invoke();
        visitor.FinishRequests();
        visitor.Load(scene);
        return visitor.Reach(scene);
    }

    public static void SaveHero(int slot, string name)
    {
        State.Init(slot, name);
        State.Save(slot);
    }

    public Visitor Reach(string scene, double within = 30)
    {
        Until(() => Scenes.Current == scene && !TCurtainScript.Is_Active, within);
        return this;
    }

    /// <summary>Clicks one thing after another, and lets the server answer each.</summary>
    public Visitor Press(params string[] paths)
    {
        foreach (string path in paths)
        {
            Click(path);
            FinishRequests();
        }
        return this;
    }

    /// <summary>Replaces what a field holds.</summary>
    public Visitor Enter(string field, string text)
    {
        Click(field);
        Type(new string('\b', Need(field).Need<TextField>().Text.Length) + text);
        Tap(Key.Enter);
        FinishRequests();
        return this;
    }

    public Visitor StartAsNewUser()
    {
        Load(SceneNames.Title);
        Until(() => TPrivacyPolicy_Window.Is_Active);
        Step();
        return this;
    }

    public Visitor AtTheSlots()
    {
        Load(SceneNames.LoadGame);
        return Reach(SceneNames.LoadGame);
    }

    /// <summary>From the options.</summary>
    public Visitor OpenFaceMaker()
    {
        Click("Sheet/ProFile_Image");
        Until(() => Need("Male_Button").Need<Button>().Interactable);
        return this;
    }
}
