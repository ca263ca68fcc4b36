/*
 * Closes an internal force's scroll with a strip of silk and a rod; it has no texts to fill and no
 * tap of its own.
 */
namespace Reedwater.Game;

/// <summary>The bottom of an internal force's scroll, and the gap before the next.</summary>
public sealed class TUsed_Internal_Forces_Foot_CellView : RowCell<TUsed_Internal_Forces_Foot>
{
    public const float Cell_Hieght = 64;
    const string Template = "cellview/Used_Internal_Forces_Foot_CellView";

    public static readonly RowKind Kind = new(typeof(TUsed_Internal_Forces_Foot), Template, Cell_Hieght);

    /// <summary>
    /// The silk covers 0 to 26 and the rod 16 to 40, so the rod hides the silk's end and 24 of the
    /// 64 units remain as the gap.
    /// </summary>
    [Template(Template)]
    static Node Build() => Group(nameof(TUsed_Internal_Forces_Foot_CellView), Whole,
        HangingScroll.Silk(FromTop(0, 26, HangingScroll.Margin)),
        HangingScroll.Rod(FromTop(16, 24))).With<TUsed_Internal_Forces_Foot_CellView>();

    protected override void Write(TUsed_Internal_Forces_Foot row) { }
}
