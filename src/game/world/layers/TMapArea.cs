namespace Reedwater.Game;

/// <summary>A trigger area: a place where something happens.</summary>
public sealed class TMapArea : MapZone
{
    public const int Story = 0, Swamp = 1, Barrier = 2, LeapToFortress = 3, LeapFromFortress = 4, Encounters = 5;

    public int Type { get; set; }

    public void Show() => Node.Active = true;
}
