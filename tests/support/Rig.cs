using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Reedwater.Desktop;

namespace Reedwater.Testing;

/// <summary>
/// The stage without a window: a hand-stepped clock, seeded dice, and a scripted pointer and keys. An exception in any
/// component or routine comes out of the step in which it was thrown.
/// </summary>
public class Rig : IDisposable
{
    readonly List<Exception> faults = [];
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("reedwater-");

    /// <param name="adjust">Changes what the stage takes from outside.</param>
    /// <param name="layouts">Another assembly with scenes and templates, besides the game.</param>
    public Rig(Func<Host, Host>? adjust = null, Assembly? layouts = null)
    {
        var host = new Host
        {
            AssetFolder = Machine.AssetFolder,
            DataFolder = scratch.FullName,
            DeviceId = "test-device",
            Seed = 1,
            StartDate = new DateTime(2026, 3, 14, 9, 30, 0, DateTimeKind.Local),
            OnFault = faults.Add,
            OnNotice = Notices.Add,
            OpenPage = OpenedPages.Add,
        };
        Stage.Begin(adjust?.Invoke(host) ?? host, layouts is null ? [typeof(Layout).Assembly] : [typeof(Layout).Assembly, layouts]);
    }

    public double FrameTime { get; set; } = 1 / 30.0;
    public List<string> Notices { get; } = [];
    public List<Uri> OpenedPages { get; } = [];

    public Action? AfterStep { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            // A reply always arrives in the frame after its call, however long the machine takes over it.
            Web.Settle(TimeSpan.FromSeconds(15));
            Stage.Step(FrameTime);
            ThrowFaults();
            AfterStep?.Invoke();
        }
    }

    public void Seconds(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-6));

    /// <summary>Steps until the condition holds, and fails when it has not after so many seconds of play.</summary>
    public void Until(Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > within) throw new TimeoutException($"After {within} s it is still not so that {what}");
            Step();
        }
    }

    public void Load(string scene)
    {
        Scenes.Load(scene);
        Step();
    }

    /// <summary>An active node, by its name or by names that lead down to it: "TMessage_Window/OK_Button".</summary>
    public static Node? Find(string path)
    {
        string[] names = path.Split('/');
        return names.Skip(1).Aggregate(Scenes.Find(names[0]), (node, name) => node?.Find(name));
    }

    public static bool Shows(string path) => Find(path) is not null;

    public static Node Need(string path) => Find(path) ?? throw new InvalidOperationException($"{path} is not on the screen.");

    /// <summary>What the label at a path shows.</summary>
    public static string TextOf(string path) => Markup.Strip(Need(path).Need<Label>().Text);

    public void Tap(Key key) => Hold(FrameTime, key);

    public void Hold(double seconds, params Key[] keys)
    {
        foreach (var key in keys) Input.Feed.Press(key);
        Seconds(seconds);
        foreach (var key in keys) Input.Feed.Release(key);
        Step();
    }

    /// <summary>Clicks where the node is, as a player would: whatever covers it gets the click instead.</summary>
    public void Click(string path) => Click(Need(path));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(Node node) => Click(node.Box.OnScreen.Center);

    public void Click(Vector2 point)
    {
        Input.Feed.MovePointer(point);
        Tap(Key.Pointer);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Input.Feed.MovePointer(from);
        Input.Feed.Press(Key.Pointer);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.Feed.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.Feed.Release(Key.Pointer);
        Step();
    }

    public void Wheel(Node over, float notches)
    {
        Input.Feed.MovePointer(over.Box.OnScreen.Center);
        Input.Feed.TurnWheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Input.Feed.Type(text);
        Step();
    }

    /// <summary>The real rendering of this frame.</summary>
    /// <param name="leavesOutClearMargins">Off, every quad is drawn whole, as a picture to compare with.</param>
    public Texture Photograph(int width = Device.ScreenWidth, int height = Device.ScreenHeight, bool leavesOutClearMargins = true)
    {
        var shot = Studio.Photograph(width, height, leavesOutClearMargins);
        ThrowFaults();
        return shot;
    }

    /// <summary>As <see cref="Photograph"/>, the way that the game makes its first frame.</summary>
    public Texture PhotographInHalves()
    {
        var shot = Studio.PhotographInHalves(Device.ScreenWidth, Device.ScreenHeight);
        ThrowFaults();
        return shot;
    }

    /// <summary>The draw calls that the last <see cref="Photograph"/> took.</summary>
    public int DrawCalls => Studio.DrawCalls;

    /// <summary>The textures that the renderer holds, and their pixels.</summary>
    public (int Textures, long Pixels) TexturesHeld => Studio.TexturesHeld;

    /// <summary>Saves the real rendering of this frame as out/shots/NAME.png, for a person to look at.</summary>
    public Texture Screenshot(string name, int width = Device.ScreenWidth, int height = Device.ScreenHeight)
    {
        string file = Path.Combine(Machine.AssetFolder, "..", "out", "shots", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var shot = Photograph(width, height);
        File.WriteAllBytes(file, shot.EncodePng());
        return shot;
    }

    public virtual void Dispose()
    {
        scratch.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    void ThrowFaults()
    {
        if (faults is not [var first, ..]) return;
        faults.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
