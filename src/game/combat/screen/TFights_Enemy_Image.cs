/*
 * Lets the player pick one enemy for an attack, a move or an item. Show takes the purpose as a
 * string, lays out a plate for each living entry of the fight's enemy list and marks the
 * remembered choice. A first tap on a plate only moves the mark; the confirming tap reports the
 * index to the fight manager through the callback that belongs to the purpose, and then closes the
 * picker. The mark is held in one place, choice, and copied from there to the plates and to the
 * enemies themselves.
 */
namespace Reedwater.Game;

/// <summary>The target picker: a name plate under each enemy, chosen with two taps. It reopens on the last choice.</summary>
public sealed class TFights_Enemy_Image : Component
{
    // What the target is for.
    public const string ForFight = "Fight", ForMove = "Moves", ForItem5 = "Item5", ForItem6 = "Item6";

    const int Nobody = -1;
    const float PlateY = 256, PlatePitch = 360, CancelY = 288;

    /// <summary>For one, two and three enemies.</summary>
    static readonly float[] CancelX = [160, 340, 528];

    /// <summary>
    /// Outlives Hiden, which is how the picker reopens on the last choice; only Reset empties it.
    /// </summary>
    readonly TwoTaps<int> choice = new(Nobody) { Selected = Nobody };
    ButtonRow plates = null!;
    Label[] names = [];
    Node[] highlights = [];
    Node Cancel_Button = null!;

    public static TFights_Enemy_Image Instance => Scenes.The<TFights_Enemy_Image>();

    public string Type { get; private set; } = "";

    static TFights_Manger Fight => TFights_Manger.Instance;
    static IReadOnlyList<TFights_Enemy> Enemies => Fight.Fights_Enemy_List;

    public static Node Build(Place place) => Group("Fights_Enemy_Image", place,
    [
        .. Enumerable.Range(0, TFights_Manger.Slots).Select(i => Slat($"Fight_Enemy_Image{i}", At(Anchor.Bottom, 0, PlateY, 240, 64),
            Picture($"Background_Image{i}", Whole, Skin.SealButton),
            LightText($"Fight_Enemy_Text{i}", Inset(14, 4, 14, 4), 30))),
        CloseButton(At(Anchor.Bottom, 0, 0, 64, 64).Centered),
    ]).With<TFights_Enemy_Image>();

    public void Show(string type)
    {
        int count = Enemies.Count;
        Type = type;
        // With nothing remembered the middle enemy is marked, or the left one of two: integer
        // division gives 0 for one or two enemies and 1 for three.
        if (choice.Selected == Nobody) choice.Pre_Selected = choice.Selected = (count - 1) / 2;
        // A remembered index may come from a larger group of enemies, so one beyond the present
        // list falls back to the first.
        if (choice.Selected >= count) choice.Pre_Selected = choice.Selected = 0;

        for (int i = 0; i < names.Length; i++)
        {
            plates[i].Active = i < count;
            if (i >= count) continue;
            names[i].Text = Enemies[i].Data.Name;
            // Centres the row of plates: three enemies give -360, 0 and 360, two give -180 and
            // 180. Dividing by 2f matters, since whole-number division would shift a row of two.
            plates[i].Box.AnchoredPosition = new(PlatePitch * (i - (count - 1) / 2f), PlateY);
        }

        // Needs one to three enemies, because the count picks the entry of the table.
        Cancel_Button.Box.AnchoredPosition = new(CancelX[count - 1], CancelY);
        Node.Active = true;
        TakeAim();
    }

    public void Hiden()
    {
        // The mark is also kept on the enemies, outside this node, so hiding the node alone would
        // leave one of them selected.
        foreach (var enemy in Enemies) enemy.Selected = false;
        Node.Active = false;
    }

    public void Reset() => choice.Pre_Selected = choice.Selected = Nobody;

    public void Update_Select_Button()
    {
        // Highlights exist for every slot but enemies may be fewer, hence two loops with different
        // bounds.
        for (int i = 0; i < highlights.Length; i++) highlights[i].Active = choice.IsPreSelected(i);
        for (int i = 0; i < Enemies.Count; i++) Enemies[i].Selected = choice.IsPreSelected(i);
    }

    protected override void OnCreate()
    {
        plates = new(Node, "Fight_Enemy_Image", TFights_Manger.Slots, Tap);
        names = ButtonRow.Labels(Node, "Fight_Enemy_Text", TFights_Manger.Slots);
        highlights = [.. Enumerable.Range(0, TFights_Manger.Slots).Select(i => Node.Part($"Background_Image{i}"))];
        Cancel_Button = Node.OnClick("Cancel_Button", Cancel).Node;
    }

    void TakeAim()
    {
        Update_Select_Button();
        // The blur is focused on the marked enemy, so it has to be set again whenever the mark
        // moves.
        if (Type == ForItem5) TCameraFilter.Instance.Show_Blur_Focus(choice.Pre_Selected);
    }

    void Tap(int index)
    {
        if (!choice.Confirms(index))
        {
            Enemies[index].Show_Selected();
            TakeAim();
            return;
        }

        switch (Type)
        {
            case ForFight: Fight.OnPlayer_Select_Fight_Enemy(index); break;
            case ForMove: Fight.OnPlayer_Select_Moves_Enemy(index); break;
            case ForItem5: Fight.OnPlayer_Select_Item5_Enemy(index); break;
            case ForItem6: Fight.OnPlayer_Select_Item6_Enemy(index); break;
        }

        if (Type == ForItem5) TCameraFilter.Instance.Off_Blur_Focus();
        Hiden();
    }

    void Cancel()
    {
        switch (Type)
        {
            case ForFight: Fight.OnPlayer_Select_Fight_Enemy_Cancel(); break;
            case ForMove: Fight.OnPlayer_Select_Moves_Enemy_Cancel(); break;
            case ForItem5: Fight.OnPlayer_Select_Item5_Enemy_Cancel(); break;
            case ForItem6: Fight.OnPlayer_Select_Item6_Enemy_Cancel(); break;
        }

        if (Type is ForItem5 or ForItem6) TCameraFilter.Instance.Off_Blur_Focus();
        Hiden();
    }
}
