namespace Reedwater.Game;

/// <summary>Types a line of the log. A line that is bound a second time is shown whole.</summary>
public sealed class TFights_Text_CellView : FadingCell
{
    public const float Cell_Hieght = 48;

    const string Template = "cellview/Fights_Text_CellView";
    const float SecondsPerCharacter = 0.016667f;

    public static readonly RowKind Kind = new(typeof(TFights_Text), Template, Cell_Hieght);

    Label Text_Text = null!;
    TFights_Text FData = null!;

    public override void SetData(object data)
    {
        FData = (TFights_Text)data;
        if (!FData.Tag_List) FData.BeginTyping();
        else FData.Text_Idx = FData.Text_Count;
        Update_Text();
        FaderColor(FData.Fader_Time.Left);
    }

    public override void RefreshCellView() => SetData(FData);

    /// <summary>Shows the line as far as it is typed. The label keeps the whole line and draws its beginning, which looks
    /// the same as the beginning with its tags closed, and makes no new text in each frame of the typing.</summary>
    public void Update_Text()
    {
        Text_Text.Text = FData.Tag_List ? FData.Text : "";
        Text_Text.Typed = FData.Text_Idx < FData.Text_Count ? FData.Text_Idx : null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Text_Text = Node.Part<Label>("Text_Text");
    }

    protected override void OnFrame()
    {
        if (FData.Fader_Time.Tick()) FaderColor(FData.Fader_Time.Left);
        if (FData.Text_Idx >= FData.Text_Count) return;
        int due = 1 + (int)MathF.Round((Clock.RealTime - FData.Display_Time) / SecondsPerCharacter);
        FData.Text_Idx = Math.Min(due, FData.Text_Count);
        Update_Text();
    }

    [Template(Template)]
    static Node Build() =>
        Group(nameof(TFights_Text_CellView), Whole, Text("Text_Text", Whole, 30, Anchor.Left)).With<TFights_Text_CellView>();
}
