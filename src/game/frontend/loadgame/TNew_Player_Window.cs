/*
 * Asks for a hero's name on behalf of one slot. Show remembers the slot in FId and opens the
 * window; the OK button passes FId and the typed name to TLoadGame_Manger, which creates the game.
 * Meanwhile OnFrame steps the walking picture and picks between two effects on the background. The
 * Random button starts the countdown that decides which effect runs.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>Asks the name of a new hero, who walks on the spot under drifting clouds. Drawing a name by lot brings lightning.</summary>
public sealed class TNew_Player_Window : SceneWindow<TNew_Player_Window>
{
    const float FramesPerSecond = 4, LightningSeconds = 1, LightningFadeSeconds = 0.2f;

    /// <summary>
    /// The noise is shifted by Time, so the clouds drift. Below 0.42 it leaves the paint as it is;
    /// from 0.8 up it mixes in 80% of the cloud colour. That colour is multiplied by the paint's
    /// alpha, so the picture's own alpha stays unchanged.
    /// </summary>
    const string CloudShader = """
        vec4 effect(vec2 uv) {
            float cloud = fbm(uv * vec2(2.5, 6.0) + vec2(Time * 0.14, 0.0));
            vec4 paint = picture(uv);
            return mix(paint, vec4(0.98, 0.96, 0.9, 1.0) * paint.a, 0.8 * smoothstep(0.42, 0.8, cloud));
        }
        """;

    /// <summary>
    /// The strike number changes nine times a second and gives the bolt a new path each time, bent
    /// by noise along uv.y. Light is full within 0.009 of the path and falls to 0.1 at a distance
    /// of 0.09. A.x blends the darkened, lit picture in: 0 leaves the paint untouched, 1 shows the
    /// whole storm.
    /// </summary>
    const string LightningShader = """
        vec4 effect(vec2 uv) {
            float strike = floor(Time * 9.0);
            float path = 0.2 + 0.6 * hash(vec2(strike, 3.0)) + 0.34 * (fbm(vec2(uv.y * 6.0, strike * 5.0)) - 0.5);
            float light = min(1.0, 0.009 / abs(uv.x - path)) * smoothstep(0.1, 0.4, uv.y);
            vec4 paint = picture(uv);
            return vec4(mix(paint.rgb, paint.rgb * vec3(0.24, 0.3, 0.46) + light * paint.a, A.x), paint.a);
        }
        """;

    readonly Effect clouds = new(CloudShader), lightning = new(LightningShader);
    /// <summary>
    /// Four steps from three pictures: frame 0 comes between frames 1 and 2.
    /// </summary>
    readonly Sprite?[] Actor_Sprite_ary = [.. ((int[])[1, 0, 2, 0]).Select(frame => Assets.Sprite($"frontend/hero{frame}"))];
    Image Player_Image = null!;
    TextField Name_InputField = null!;
    Button OK_Button = null!;
    Countdown FLightningBolt_Time;
    int FId;

    static AudioClip? LightningBolt_AudioClip => Assets.Clip("sfx/thunder");

    public static Node Build() => Cover(nameof(TNew_Player_Window), Skin.Shade,
        Panel("Sheet", Middle(960, 540), Skin.Paper,
            Picture("Background_Image", At(Anchor.Left, 48, 0, 340, 440), Assets.Sprite("frontend/road"),
                Picture("Player_Image", At(Anchor.Bottom, 0, 0, 340, 340), null),
                Picture("Frame", Inset(-10), Skin.Frame)),
            Group("Form", Inset(430, 50, 52, 56),
                Text("Message_Text", FromTop(40, 64), 42).Saying(46),
                Field("Name_InputField", At(Anchor.Left, 0, 10, 386, 84), NameLength, 40),
                IconButton("Random_Button", At(Anchor.Right, 0, 10, 78, 78), "dice", Skin.InkBlack),
                SealButton("OK_Button", At(Anchor.BottomLeft, 0, 10, 224, 72), "OK_Button_Text").Labelled(47),
                PlainButton("Cancel_Button", At(Anchor.BottomRight, 0, 10, 224, 72), "Cancel_Button_Text").Labelled(45))))
        .With<TNew_Player_Window>();

    public void Show(int slot)
    {
        FId = slot;
        Name_InputField.Text = TUsers.Instance.Owner?.NickName ?? "";
        OK_Button.Interactable = true;
        Open(Show_AudioClip);
        TLoadGame_Manger.PlayTune("bgm/new_player", loop: false);
    }

    public void Hiden() => Hide();

    protected override void FindParts()
    {
        Node.Part("Background_Image").With(clouds).With(lightning);
        Player_Image = Node.Part<Image>("Player_Image");
        Name_InputField = Node.Part<TextField>("Name_InputField");
        Name_InputField.Changed += name => OK_Button.Interactable = name != "";
        OK_Button = Node.OnClick("OK_Button", () => TLoadGame_Manger.Instance.OnClick_Start_Game(FId, Name_InputField.Text));
        Node.OnClick("Random_Button", OnClick_Random);
        Node.OnClick("Cancel_Button", OnClick_Cancel);
    }

    protected override void OnFrame()
    {
        // Four steps a second make one cycle last a second. At 1.3 s, 5.2 rounds to 5, and 5 % 4
        // picks entry 1, which is frame 0.
        Player_Image.Sprite = Actor_Sprite_ary[(int)MathF.Round(Clock.RealTime * FramesPerSecond) % Actor_Sprite_ary.Length];
        FLightningBolt_Time.Tick();
        // Stays at full strength until 0.2 s are left, then fades: 0.1 s left gives 0.5.
        lightning.A.X = Maths.Clamp01(FLightningBolt_Time.Left / LightningFadeSeconds);
        // Both switches read the same countdown, so exactly one of the two effects is enabled.
        lightning.Enabled = FLightningBolt_Time.IsRunning;
        clouds.Enabled = !FLightningBolt_Time.IsRunning;
    }

    void OnClick_Random()
    {
        THelper.PlaySound(LightningBolt_AudioClip);
        FLightningBolt_Time = new(LightningSeconds);
        Name_InputField.Text = TText_Datas.Instance.Get_Player_Name(-1);
    }

    void OnClick_Cancel()
    {
        // Show replaced the scene's tune, so cancelling has to bring it back; the OK path leaves
        // for the map instead.
        TLoadGame_Manger.PlayTune(TLoadGame_Manger.Tune);
        Hiden();
    }
}
