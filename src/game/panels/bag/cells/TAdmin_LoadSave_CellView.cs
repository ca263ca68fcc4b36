/*
 * Draws one save slot in the administrator's list. A tap on the row goes to TUsed_Items_Image,
 * which holds the selection, while the two buttons bypass it and call TMap_Manger directly with
 * the slot's Id. OnCreate finds the labels and connects the buttons, and Write then fills them
 * from the row.
 */
namespace Reedwater.Game;

/// <summary>A save slot, with buttons that load and save it on the spot.</summary>
public sealed class TAdmin_LoadSave_CellView : RowCell<TAdmin_LoadSave>
{
    public const float Cell_Hieght = 128;
    const string Template = "cellview/Admin_LoadSave_CellView";
    /// <summary>
    /// Numbers of the button captions in the menu texts, looked up in Write.
    /// </summary>
    const int LoadText = 220, SaveText = 221;

    public static readonly RowKind Kind = new(typeof(TAdmin_LoadSave), Template, Cell_Hieght);

    Label Index_Text = null!, Name_Text = null!, Load_Text = null!, Save_Text = null!;
    Button Load_Button = null!;

    public override bool Is_Selected => FData == TUsed_Items_Image.Instance.Pre_Selected_Admin_LoadSave;

    /// <summary>
    /// Leaves the slot's name and the state of Load_Button as the last Write set them.
    /// </summary>
    public override void RefreshCellView() => Update_Background();

    [Template(Template)]
    static Node Build() => Slat(nameof(TAdmin_LoadSave_CellView), Whole,
        Text("Index_Text", At(Anchor.TopLeft, 10, -8, 44, 52), 26, Anchor.Right, Skin.Ochre),
        LightText("Name_Text", At(Anchor.TopLeft, 70, -8, 490, 52), 30, Anchor.Left),
        PlainButton("Load_Button", At(Anchor.BottomRight, -168, 12, 140, 54), "Load_Text", 26),
        PlainButton("Save_Button", At(Anchor.BottomRight, -16, 12, 140, 54), "Save_Text", 26)).With<TAdmin_LoadSave_CellView>();

    protected override void Write(TAdmin_LoadSave row)
    {
        Index_Text.Text = $"{row.Id}:";
        Name_Text.Text = row.Name;
        Load_Text.Text = TText_Datas.Instance.Get_Menu_Text(LoadText);
        Save_Text.Text = TText_Datas.Instance.Get_Menu_Text(SaveText);
        // An empty slot cannot be loaded, but it can still be saved to, so Save_Button has no such
        // check.
        Load_Button.Interactable = !TGameData.Instance.Is_Empty(row.Id);
    }

    protected override void OnTap(TAdmin_LoadSave row) => TUsed_Items_Image.Instance.OnClick_Admin_LoadSave(row);

    protected override void OnCreate()
    {
        base.OnCreate();
        Index_Text = Node.Part<Label>("Index_Text");
        Name_Text = Node.Part<Label>("Name_Text");
        Load_Text = Node.Part<Label>("Load_Text");
        Save_Text = Node.Part<Label>("Save_Text");
        // The handlers are connected once but read FData at the moment of the click, so they act
        // on the row that the cell holds then.
        Load_Button = Node.OnClick("Load_Button", () => TMap_Manger.Instance.OnGame_Load(FData.Id));
        Node.OnClick("Save_Button", () => TMap_Manger.Instance.OnGame_Save(FData.Id));
    }
}
