namespace Reedwater.Game;

/// <summary>How menus and lists choose: the first tap pre-selects an entry, and a second tap on it confirms.</summary>
/// <param name="preSelected">The entry that one tap confirms at the start.</param>
public sealed class TwoTaps<T>(T? preSelected = default)
{
    public T? Pre_Selected { get; set; } = preSelected;

    /// <summary>The entry that was confirmed last.</summary>
    public T? Selected { get; set; }

    public bool IsPreSelected(T entry) => EqualityComparer<T>.Default.Equals(entry, Pre_Selected);

    /// <summary>True when the tap confirms the entry; false when it only pre-selects it.</summary>
    public bool Confirms(T entry)
    {
        bool confirms = IsPreSelected(entry);
        if (confirms) Selected = entry;
        else Pre_Selected = entry;
        return confirms;
    }
}
