namespace Reedwater.Game;

/// <summary>A character, as its layer file gives it.</summary>
public sealed class TActor_Data : LayerRecord
{
    public string Name = "";
    public int SprNo;
    public int SprDir;
    public int MoveType;

    /// <summary>Only a story scene uses the character: it cannot be examined.</summary>
    public bool Event;

    internal override void Exchange(LayerSection section)
    {
        section.Key("Name", ref Name);
        section.Key("Id", ref Id);
        section.Position(this);
        section.Key("SprNo", ref SprNo);
        section.Key("SprDir", ref SprDir);
        section.Key("MoveType", ref MoveType);
        section.Key("Event", ref Event);
    }
}
