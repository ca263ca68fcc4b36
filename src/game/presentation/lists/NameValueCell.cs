namespace Reedwater.Game;

/// <summary>The commonest cell: a slat with a name at its left and a value at its right.</summary>
public abstract class NameValueCell<TRow>(string valueName = "Value_Text") : RowCell<TRow> where TRow : class
{
    public const float Cell_Hieght = 68;

    protected Label Name_Text { get; private set; } = null!;
    protected Label Value_Text { get; private set; } = null!;

    /// <summary>Builds the template around this cell.</summary>
    /// <param name="indent">Where the name begins.</param>
    /// <param name="under">Further parts, which lie under the texts.</param>
    protected Node Lay(float indent = 26, params ReadOnlySpan<Node> under) => Slat(GetType().Name, Whole,
        [.. under, LightText("Name_Text", Inset(indent, 4, 150, 4), 30, Anchor.Left), ValueLabel(valueName)]).With(this);

    protected void Write(string name, string value) => (Name_Text.Text, Value_Text.Text) = (name, value);

    /// <summary>Greys the texts of a row that cannot be chosen.</summary>
    protected void ShowAvailable(bool available)
    {
        Recolor(Name_Text, available ? Color.White : Skin.Unavailable);
        Recolor(Value_Text, available ? Color.White : Skin.Unavailable);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Name_Text = Node.Part<Label>("Name_Text");
        Value_Text = Node.Part<Label>(valueName);
    }

    static Node ValueLabel(string name) => LightText(name, At(Anchor.Right, -26, 0, 260, 60), 28, Anchor.Right);
}
