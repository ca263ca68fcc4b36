namespace Reedwater.Game;

/// <summary>Numbered buttons of a layout ("Ans_Image0", "Ans_Image1" …), of which one at most is marked red.</summary>
public sealed class ButtonRow
{
    readonly Image[] images;
    readonly Color[] colors;

    public ButtonRow(Node owner, string name, int count, Action<int> onClick)
    {
        images = [.. Enumerable.Range(0, count).Select(i => owner.OnClick(name + i, () => onClick(i)).Node.Need<Image>())];
        colors = [.. images.Select(image => image.Color)];
    }

    public Node this[int index] => images[index].Node;

    /// <summary>The labels that go with such buttons.</summary>
    public static Label[] Labels(Node owner, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => owner.Part<Label>(name + i))];

    /// <summary>Every other button gets back the colour that it has in the layout.</summary>
    public void Mark(int index)
    {
        for (int i = 0; i < images.Length; i++) images[i].Color = i == index ? Color.Red : colors[i];
    }
}
