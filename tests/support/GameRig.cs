using System.Reflection;
using Reedwater.Server;

namespace Reedwater.Testing;

/// <summary>A <see cref="Rig"/> with a game server to talk to.</summary>
public class GameRig : Rig
{
    readonly bool ownsServer;

    /// <param name="server">A server that outlives this rig, for a second start or a second device. Otherwise a new one.</param>
    public GameRig(Func<Host, Host>? adjust = null, Assembly? layouts = null, InProcessServer? server = null)
        : this(server ?? new InProcessServer(), adjust, layouts) => ownsServer = server is null;

    /// <summary>Reports a finished game, and asks to be listed with it.</summary>
    public static void Finish(string name, int level, bool champion = false, params int[] spouses)
    {
        var hero = TGameData.Instance;
        hero.Init(0, name);
        (hero.Level, hero.Martial_Flag) = (level, champion);
        foreach (int spouse in spouses) hero.Add_Spouse_Flag(spouse);
        TClient.Instance.Req_Update_PrivacyPolicy(1);
        TLoadGame_Client.Instance.Req_Finish_Game();
    }

    GameRig(InProcessServer server, Func<Host, Host>? adjust, Assembly? layouts)
        : base(host => (adjust ?? (same => same))(host with { Web = server }), layouts)
    {
        Server = server;
        TEventArgs.OnEventArgs += Events.Add;
    }

    public InProcessServer Server { get; }

    /// <summary>Every event that has been delivered.</summary>
    public List<TEventArgs> Events { get; } = [];

    /// <summary>Steps until every request has ended and its event is delivered.</summary>
    public void FinishRequests() => Until(() => !TSend_Cmd.IsBusy && TEventArgs.EventQueue.Count == 0);

    /// <summary>Logs in, as a scene would. Slots belong to the user, so a test that prepares one does this first.</summary>
    /// <param name="grant">What the operator has given the account.</param>
    public void LogIn(Grant? grant = null)
    {
        TClient.Instance.Req_Login();
        FinishRequests();
        if (grant is null) return;
        Server.Service.Grant(grant with { Account = TUsers.Instance.Owner!.Id }).Wait();
        LogIn();
    }

    public override void Dispose()
    {
        if (ownsServer) Server.Dispose();
        base.Dispose();
    }
}
