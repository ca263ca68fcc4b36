namespace Reedwater.Game;

/// <summary>The tunes that scenes play in place of the map's own.</summary>
static class Tunes
{
    public const string Sad = "bgm/sad", Grief = "bgm/sad1", Home = "bgm/Qev026", Winner = "bgm/winner", Finale = "bgm/Qev024";
}
