/*
 * Draws one bestiary row as three clickable niches. OnCreate collects each niche's parts from the
 * built node tree, and SetData then fills them from the row and the player's progress in
 * TGameData. A click goes to TEnemy_Illustrations_Image, which holds the selection and refreshes
 * the visible cells, so that RefreshCellView repaints only the backgrounds. The cell keeps no
 * selection of its own.
 */
using static Reedwater.Game.FrontLayout;

namespace Reedwater.Game;

/// <summary>Three enemies with their names and stars. One that has not been met is a nameless silhouette.</summary>
public sealed class TEnemy_Illustrations_CellView : FadingCell
{
    public const string Template = "cellview/Enemy_Illustrations_CellView";

    const int MostStars = 5;

    static readonly Color MountColor = Color.Hex(0xA09A80);

    Niche[] niches = [];
    /// <summary>
    /// Starts as three empty places, so that a selection test made before SetData finds nothing
    /// selected.
    /// </summary>
    TEnemy_Illustrations FData = new(0, 0, 0);

    static IEnumerable<int> Places => Enumerable.Range(0, TEnemy_Illustrations.Places);

    public override void SetData(object data)
    {
        FData = (TEnemy_Illustrations)data;
        foreach (int place in Places) Fill(niches[place], FData[place]);
        Update_Background();
        BeginFade();
    }

    public override void RefreshCellView() => Update_Background();

    /// <summary>
    /// The test against 0 matters because Selected_Id is also 0 when nothing is chosen; without it,
    /// each empty place would turn red.
    /// </summary>
    public bool Is_Selected(int place) => FData[place] != 0 && FData[place] == TEnemy_Illustrations_Image.Instance.Selected_Id;

    public void Update_Background()
    {
        foreach (int place in Places) Recolor(niches[place].Background, Is_Selected(place) ? Color.Red : MountColor);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The click handler reads FData when it runs, not when it is wired. A cell given another
        // row through SetData therefore reports the enemy it shows now, with no need to wire the
        // button again.
        niches =
        [
            .. Places.Select(place => new Niche(
                Node.OnClick($"Enemy_Background_Image{place}", () => TEnemy_Illustrations_Image.Instance.OnClick_Item(FData[place])),
                Node.Part<Image>($"Enemy_Image{place}"),
                Node.Part<Label>($"Name_Text{place}"),
                [.. Enumerable.Range(0, MostStars).Select(star => Node.Part<Image>($"Star{place}_{star}"))])),
        ];
    }

    [Template(Template)]
    static Node Build() => Group(nameof(TEnemy_Illustrations_CellView), Whole, [.. Places.Select(BuildNiche)])
        .With(new Stack { Horizontal = true, Centers = true, Spacing = 16 }).With<TEnemy_Illustrations_CellView>();

    static Node BuildNiche(int place) => Slat($"Enemy_Background_Image{place}", Middle(380, 636),
        Picture("Leaf", Inset(16, 16, 16, 150), Assets.Sprite("frontend/niche"),
            Picture($"Enemy_Image{place}", FromBottom(16, 392), null).Set<Image>(image => image.KeepsAspect = true)),
        Text($"Name_Text{place}", FromBottom(76, 60, 20), 42),
        Group("Stars", FromBottom(24, 44),
            [.. Enumerable.Range(0, MostStars).Select(star => Icon($"Star{place}_{star}", Middle(44, 44), "star"))])
            .With(new Stack { Horizontal = true, Centers = true, Spacing = 6 }));

    /// <summary>
    /// Sets each property on every call, for empty places too, so nothing of an earlier row stays
    /// behind. Enemy 0 hides portrait, name and stars and disables the button.
    /// </summary>
    void Fill(Niche niche, int enemy)
    {
        var game = TGameData.Instance;
        bool isMet = game.Get_Enemy_Illustrations_Flag(enemy);
        // The number is padded to three digits: enemy 7 loads "enemy/007a". A null sprite also
        // switches the portrait's node off on the next line.
        niche.Portrait.Sprite = enemy == 0 ? null : Assets.Sprite($"enemy/{enemy:000}a");
        niche.Portrait.Node.Active = niche.Portrait.Sprite != null;
        niche.Name.Node.Active = niche.Button.Interactable = enemy != 0;
        niche.Name.Text = isMet ? TText_Datas.Instance.Get_Enemy_Name(enemy) : MenuText(38);
        // Stars light from the left: a count of 3 shows indexes 0, 1 and 2. A count above
        // MostStars shows just the five that exist.
        foreach (var (index, star) in niche.Stars.Index()) star.Node.Active = enemy != 0 && index < game.Get_Enemy_Star(enemy);
        foreach (var part in (Visual[])[niche.Portrait, niche.Name, .. niche.Stars]) Recolor(part, isMet ? Color.White : Color.Black);
    }

    sealed record Niche(Button Button, Image Portrait, Label Name, Image[] Stars)
    {
        /// <summary>
        /// The niche's background is the image on the button's own node, so recolouring it marks
        /// the whole niche.
        /// </summary>
        public Image Background => Button.Node.Need<Image>();
    }
}
