namespace Reedwater.Game;

/// <summary>The options over the map. A new nickname also renames the hero.</summary>
public sealed class TOptions_Plane : OptionsScreen<TOptions_Plane>
{
    public static Node Build() => Group(nameof(TOptions_Plane), Whole, Sheet()).With<TOptions_Plane>();

    public void Show()
    {
        Open();
        TMap_Contect.Instance.FaderIn();
        Fill();
    }

    protected override void OnClick_Cancel()
    {
        FieldSteps.UncoverMap();
        Hide();
    }

    protected override void Rename(TUser owner, string name)
    {
        TGameData.Instance.Player_Name = name;
        base.Rename(owner, name);
    }
}
