namespace Reedwater.Game.Tests;

/// <summary>The rows of whichever list is on the screen.</summary>
static class Rows
{
    public static ListView List => Rig.Need("Scroller").Need<ListView>();

    /// <summary>The texts of each cell in view, joined by bars.</summary>
    public static string[] Texts => [.. List.VisibleCells.Select(TextOf)];

    public static Node Named(string name) => List.VisibleCells.First(cell => TextOf(cell).Contains(name)).Node;

    public static void TapTwice(this Rig rig, string name)
    {
        rig.Click(Named(name));
        rig.Click(Named(name));
    }

    static string TextOf(CellView cell) => string.Join('|', cell.Node.All<Label>().Select(label => Markup.Strip(label.Text)));
}
