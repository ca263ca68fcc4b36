/*
 * Lays out the title as a tree of nodes: a painting that holds the camp fire, logo, menu, sword,
 * seals and version text, followed by the windows that open over it. Entry, Seal and CampFire
 * build the repeated or bulky parts for Build. TTitle_Manger finds its parts by the names given
 * here, so a node renamed here must be renamed there too.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>The layout of the title.</summary>
static class TitleScene
{
    /// <summary>The foot of the camp fire in the painting, from its top left.</summary>
    static readonly Vector2 Hearth = new(500, 668);

    /// <summary>Under it a white entry shows as old paper, and a pure red one as cinnabar.</summary>
    static readonly Color Glaze = Color.Hex(0x8C7448, 0.42f);

    /// <summary>
    /// The entries stand in the order of the manager's Menu table, since OpenMenu hides them from
    /// the end by index. The exit window is missing from the list because it spawns itself when
    /// first asked for.
    /// </summary>
    [Scene(SceneNames.Title)]
    static Node[] Build() => SceneOf<TTitle_Manger>(
        Picture("Title_Plane", Whole, Assets.Sprite("title/backdrop"),
            CampFire(),
            Picture("Title_Pic_Image", At(Anchor.TopRight, -70, -24, 624, 260), Assets.Sprite("ui/logo")),
            Picture("Title_Seal", At(Anchor.TopRight, -40, -214, 64, 64), Assets.Sprite("ui/logo_seal")),
            Group("Menu_Group", At(Anchor.TopRight, -70, -300, 380, 350),
                Entry("StartGame_Button", 230),
                Entry("LoadGame_Button", 231),
                Entry("Enemy_Illustrations_Button", 232),
                Entry("GameStaff_Button", 233)).With<Stack>(),
            TSword_Image.Build(),
            Group("Buttons", At(Anchor.BottomRight, -24, 36, 640, 64),
                Seal("LeaderBoard_Button", "trophy", 235),
                Seal("Options_Button", "gear", 236),
                Seal("ExChange_Button", "transfer", 237),
                Seal("Policy_Button", "shield", 238),
                Seal("Rate_Button", "star", 240),
                Seal("Quorvane_Button", "home", 239),
                Seal("Exit_Game_Button", "exit", 234, Skin.Cinnabar))
                .With(new Stack { Horizontal = true, Centers = true, Spacing = 26 }),
            Caption("Version_Text", At(Anchor.BottomLeft, 20, 10, 240, 28), 18, Anchor.Left)),
        TPrivacyPolicy_Window.Build(), TExChange_Accout_Window.Build(), TOptions_Window.Build(), TFaceImage_Window.Build());

    /// <summary>
    /// Highlight switches Fire and recolours Plate and Text by these names. Glaze lies over Plate
    /// and keeps its tint, which turns the plain white or red beneath it into the colours wanted.
    /// The button's own picture is clear, so that Plate alone gives the background. The inset of
    /// -41 lets the fire reach 41 units above the entry.
    /// </summary>
    static Node Entry(string name, int text) => Button(name, Middle(380, 82), null,
        Picture("Fire", Inset(top: -41), Skin.Stroke).With<FireEffect>(),
        Picture("Plate", Whole, Skin.Stroke),
        Picture("Glaze", Whole, Skin.Stroke).Tinted(Glaze),
        Text("Text", Inset(40, 8, 70, 8), 40).Saying(text)).Tinted(Color.Clear);

    /// <summary>
    /// The caption hangs below the 64-unit icon, 28 units under its bottom edge. Without a colour
    /// the seal is ink black; the exit passes its own to stand out.
    /// </summary>
    static Node Seal(string name, string icon, int text, Color? color = null) =>
        IconButton(name, Middle(64, 64), icon, color ?? Skin.InkBlack)
            .Holding(Caption("Text", FromBottom(-28, 28, -12), 20).Saying(text));

    /// <summary>
    /// A node without size at the hearth, on which the three emitters sit 70, 22 and 40 units up.
    /// Heights count upwards from the top left anchor, so Hearth.Y is negated: 668 down becomes
    /// -668. Smoke comes first, so that flames and sparks are drawn over it. Directions near 90
    /// rise, and the sideways gravity makes smoke and sparks drift.
    /// </summary>
    static Node CampFire() => Group("Camp_Fire", At(Anchor.TopLeft, Hearth.X, -Hearth.Y, 0, 0),
        new Node("Smoke").At(0, 70).With(new Particles
        {
            Sprite = Assets.Sprite("frontend/puff"),
            Color = Skin.RicePaper.WithAlpha(0.22f),
            Rate = 4,
            Life = (4, 6),
            Speed = (45, 65),
            Direction = (84, 98),
            Gravity = new(9, 0),
            Size = (40, 60),
            Growth = 4,
            Angle = (0, 360),
            Spin = (-25, 25),
            Fade = (0.2f, 0.7f),
        }),
        new Node("Flames").At(0, 22).With(new Particles
        {
            Sprite = Assets.Sprite("frontend/flame"),
            Color = Color.Hex(0xFFD56A),
            EndColor = Skin.Cinnabar,
            Rate = 26,
            Life = (0.5f, 0.9f),
            Speed = (40, 90),
            Direction = (82, 98),
            Area = new(44, 6),
            Size = (30, 48),
            Growth = 0.35f,
            Angle = (-12, 12),
        }),
        new Node("Sparks").At(0, 40).With(new Particles
        {
            Sprite = Assets.Sprite("frontend/puff"),
            Color = Color.Hex(0xFFC04A),
            Additive = true,
            Rate = 6,
            Life = (1.2f, 2.6f),
            Speed = (70, 130),
            Direction = (65, 110),
            Gravity = new(22, -12),
            Size = (5, 9),
        }));
}
