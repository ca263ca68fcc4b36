/*
 * Runs the game-over screen from its opening to the player's choice. Show starts the music and the
 * opening clip with the buttons hidden; the end of the clip calls OnAnime_Finish, which brings
 * them up black, and OnFrame then brightens them. A tap goes to Choose, which either moves the
 * marker or, once the choice is confirmed, draws the curtain. Retry hides the screen only when the
 * curtain calls it back.
 */
namespace Reedwater.Game;

/// <summary>The game-over screen. Once its picture has come up, it offers Retry and Back; the picture slowly crumbles.</summary>
public sealed class TGameOver_Image : Component
{
    const string Opening = "Opening";
    const int BackText = 23, RetryText = 24;
    const float OpeningSeconds = 2.5f, ButtonSeconds = 0.5f, NoiseSeconds = 30, MostNoise = 0.75f;

    /// <summary>
    /// A.x is the share of grain: at 0 the picture is untouched, at 0.75 a quarter of its own
    /// colour remains. The grain changes twelve times per unit of Time and repeats with each unit.
    /// </summary>
    const string NoiseShader = """
        vec4 effect(vec2 uv) {
            vec4 colour = picture(uv);
            float grain = hash(floor(uv * Size / 2.0) + floor(fract(Time) * 12.0) * 37.0);
            return vec4(mix(colour.rgb, vec3(luma(colour.rgb) * grain * 1.6), A.x), colour.a);
        }
        """;

    readonly TwoTaps<Offer> choice = new();
    ClipPlayer FSelf_Animator = null!;
    Effect noise = null!;
    Offer retry = null!, back = null!;
    Countdown FFader_Time, FNoiseAnimated_Time;
    bool FShow_Flag;

    public static TGameOver_Image Instance => Scenes.The<TGameOver_Image>();

    public static Node Build() => Cover("GameOver_Image", Color.Black,
        Picture("GameOver_Bg_Image", Whole, Assets.Sprite("ui/game_over")).With(new Effect(NoiseShader)),
        Picture("Words_Image", At(Anchor.Center, 0, 170, 640, 200), Assets.Sprite("ui/game_over_words")),
        Offer.Build("Retry", x: -170),
        Offer.Build("Back", x: 170)).With(new ClipPlayer(new Clip(Opening, OpeningSeconds, PoseOpening))).With<TGameOver_Image>();

    public void Show()
    {
        FShow_Flag = true;
        THelper.PlayMusic("bgm/gameover", 0, 0, true);
        // Prepare also deactivates each button, which keeps the offers out of reach until the
        // opening has ended.
        back.Prepare(TText_Datas.Instance.Get_Menu_Text(BackText));
        retry.Prepare(TText_Datas.Instance.Get_Menu_Text(RetryText));
        Node.Box.AnchoredPosition = Vector2.Zero;
        Node.ShowInFront();
        FSelf_Animator.Play(Opening);
        Update_Select_Button();
        noise.A.X = 0;
        noise.Enabled = true;
        FNoiseAnimated_Time = new(NoiseSeconds);
        // Stops a button fade left from an earlier showing, which would bring the buttons up
        // during the opening.
        FFader_Time = default;
    }

    public void Hiden()
    {
        // Without the flag, the call from OnCreate would stop music that this screen never
        // started.
        if (FShow_Flag) THelper.StopMusic();
        FShow_Flag = Node.Active = noise.Enabled = false;
    }

    public void OnAnime_Finish()
    {
        FFader_Time = new(ButtonSeconds);
        ShowButtons(0);
    }

    public void Update_Select_Button()
    {
        retry.Marker.Node.Active = choice.IsPreSelected(retry);
        back.Marker.Node.Active = choice.IsPreSelected(back);
    }

    protected override void OnCreate()
    {
        noise = Node.Part<Effect>("GameOver_Bg_Image");
        // Show does not set the pre-selection again, so it carries over from one showing to the
        // next.
        choice.Pre_Selected = retry = new(Node, "Retry");
        back = new(Node, "Back");
        Node.OnClick("Retry_Button", () => Choose(retry));
        Node.OnClick("Back_Button", () => Choose(back));
        FSelf_Animator = Node.Need<ClipPlayer>();
        FSelf_Animator.Ended += OnAnime_Finish;
        // Comes last, because it needs the noise effect and the lookups above need the nodes still
        // active.
        Hiden();
    }

    protected override void OnFrame()
    {
        if (FFader_Time.Tick()) ShowButtons(FFader_Time.Progress);
        // The noise grows over 30 seconds, slowly at both ends; after 15 it stands at 0.375.
        if (FNoiseAnimated_Time.Tick()) noise.A.X = Ease.InOutQuad.Between(0, MostNoise, FNoiseAnimated_Time.Progress);
    }

    /// <summary>The picture dawns out of black; then the words are brushed on from the left.</summary>
    static void PoseOpening(Node screen, float time)
    {
        // The picture is fully lit at 1.6 seconds, when the words, which run from 1 to 2.2, are
        // half drawn. Both finish within the 2.5 seconds of the clip.
        screen.Part<Image>("GameOver_Bg_Image").Color = Color.Lerp(Color.Black, Color.White, time / 1.6f);
        screen.Part<Image>("Words_Image").FillAmount = Maths.Clamp01((time - 1) / 1.2f);
    }

    void ShowButtons(float brightness)
    {
        retry.Show(brightness);
        back.Show(brightness);
    }

    void Choose(Offer offer)
    {
        // An unconfirmed tap changes nothing but the markers.
        if (!choice.Confirms(offer))
        {
            Update_Select_Button();
            return;
        }
        TFights_Manger.Instance.Hide();
        // Back names a scene for the curtain, while Retry hands it a method to call.
        if (offer == back) TCurtainScript.Instance.FaderIn(SceneNames.Title);
        else TCurtainScript.Instance.FaderIn(Retry);
    }

    void Retry()
    {
        TMap_Manger.Instance.OnGame_Retry();
        Hiden();
    }

    /// <summary>One of the two buttons, with its label and the marker that shows it pre-selected.</summary>
    sealed class Offer(Node screen, string name)
    {
        /// <summary>
        /// The names here must match those in Build: "Retry" stands for Retry_Button, Retry_Text
        /// and Retry_Image.
        /// </summary>
        readonly Image button = screen.Part<Image>(name + "_Button");
        readonly Label label = screen.Part<Label>(name + "_Text");

        public Image Marker { get; } = screen.Part<Image>(name + "_Image");

        public static Node Build(string name, float x) => Button(name + "_Button", At(Anchor.Bottom, x, 70, 280, 80), Skin.PlainButton,
            Icon(name + "_Image", At(Anchor.Left, 24, 0, 34, 34), "play"),
            Text(name + "_Text", Inset(50, 4, 30, 4), 34));

        public void Prepare(string text)
        {
            label.Text = text;
            button.Node.Active = false;
        }

        public void Show(float brightness)
        {
            // Activating here lets ShowButtons(0) bring the button up while it is still black.
            button.Node.Active = true;
            button.Color = Color.Lerp(Color.Black, Color.White, brightness);
            label.Color = Color.Lerp(Color.Black, Skin.InkBlack, brightness);
            Marker.Color = Color.Lerp(Color.Black, Color.Red, brightness);
        }
    }
}
