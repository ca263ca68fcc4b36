namespace Reedwater.Game;

/// <summary>A shipped picture, loaded by its file name and faded in from black. One that cannot be read stays black.</summary>
public sealed class TStreamingAssets_Image : Component
{
    const float FadeSeconds = 0.5f;

    /// <summary>The real time at which the fade began; null while there is nothing to fade.</summary>
    float? fadeStart;

    /// <summary>Set in a layout, it is loaded when the widget is created. "$lang" stands for the language's folder.</summary>
    public string FileName { get; set; } = "";

    public Image Self_Image => Node.Need<Image>();

    public static Node Build(string name, Place place, params ReadOnlySpan<Node> children) =>
        Picture(name, place, null, children).Tinted(Color.Black).With<TStreamingAssets_Image>();

    public void Set_FileName(string name)
    {
        if (name != FileName || Self_Image.Sprite is null)
        {
            string path = name.Replace('\\', '/').Replace("$lang", TLang.Lang_Path);
            Log.Debug(path);
            Self_Image.Sprite = Assets.Shipped(path);
        }
        FileName = name;
        Self_Image.Color = Color.Black;
        fadeStart = Self_Image.Sprite is null ? null : Clock.RealTime;
    }

    protected override void OnCreate()
    {
        if (FileName != "") Set_FileName(FileName);
    }

    protected override void OnFrame()
    {
        if (fadeStart is not { } start) return;
        float t = (Clock.RealTime - start) / FadeSeconds;
        Self_Image.Color = Color.Lerp(Color.Black, Color.White, t);
        if (t >= 1) fadeStart = null;
    }
}
