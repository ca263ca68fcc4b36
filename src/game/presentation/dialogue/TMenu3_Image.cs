namespace Reedwater.Game;

/// <summary>The menu of two or three answers. Taps or the arrow keys move the red highlight; a tap on it or Space confirms.</summary>
public sealed class TMenu3_Image : Component
{
    /// <summary>As the default answer: leave the highlight where the last menu had it.</summary>
    public const int KeepHighlight = -1;

    const int MostAnswers = 3;
    const float RowPitch = 60, Rim = 52;

    readonly TwoTaps<int> choice = new(preSelected: -1);
    ButtonRow Ans_Image = null!;
    Label[] Ans_Text = [];
    int answers;

    /// <summary>1 while the menu waits for an answer, else 0.</summary>
    public int Status_Flag { get; private set; }

    public int Question_Ans => choice.Selected;

    int Highlight
    {
        get => choice.Pre_Selected < answers ? choice.Pre_Selected : -1;
        set => Ans_Image.Mark(choice.Pre_Selected = value);
    }

    public static Node Build() => Panel("Menu3_Image", At(Anchor.BottomRight, -56, 220, 380, 232), Skin.Paper,
        Answer(0), Answer(1), Answer(2)).With<TMenu3_Image>();

    /// <param name="ans2">Null for a menu of two answers.</param>
    public void Show(int _default_ans, string? ans0, string? ans1, string? ans2)
    {
        answers = ans2 is null ? 2 : 3;
        Ans_Text[0].Text = ans0 ?? "";
        Ans_Text[1].Text = ans1 ?? "";
        Ans_Text[2].Text = ans2 ?? "";
        Ans_Image[2].Active = ans2 is not null;
        Node.Box.Size = Node.Box.Size with { Y = answers * RowPitch + Rim };
        Highlight = _default_ans == KeepHighlight ? choice.Pre_Selected : _default_ans;
        Status_Flag = 1;
        Node.Active = true;
    }

    public void Hiden()
    {
        Status_Flag = 0;
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        Ans_Image = new(Node, "Ans_Image", MostAnswers, OnClick_Ans);
        Ans_Text = ButtonRow.Labels(Node, "Ans_Text", MostAnswers);
    }

    protected override void OnFrame()
    {
        if (ModalWindows.AnyIsOpen) return;
        if (Input.Released(Key.Up)) Highlight = Math.Max(Highlight - 1, 0);
        if (Input.Released(Key.Down)) Highlight = Math.Min(Highlight + 1, answers - 1);

        // With no row highlighted, Space first shows which answer it would give.
        if (Input.Released(Key.Space)) OnClick_Ans(Math.Max(Highlight, 0));
    }

    static Node Answer(int row) =>
        Slat($"Ans_Image{row}", FromTop(28 + row * RowPitch, 56, margin: 26), LightText($"Ans_Text{row}", Inset(16, 2, 16, 2), 30));

    void OnClick_Ans(int row)
    {
        if (choice.Confirms(row)) Hiden();
        else Ans_Image.Mark(row);
    }
}
