/*
 * Text constants for loading scenes. The text can differ from the constant's name, as with Map and
 * "Map0", so a constant can be renamed freely but its text cannot.
 */
namespace Reedwater.Game;

/// <summary>The names under which the scenes are loaded.</summary>
public static class SceneNames
{
    public const string Title = "Title";
    public const string LoadGame = "LoadGame";
    public const string Map = "Map0";
    public const string Introduction = "Introduction_Story";
    public const string Bestiary = "Enemy_Illustrations";
    public const string LeaderBoard = "LeaderBoard";
    public const string StaffRoll = "GameStaff";
    public const string FinishStory = "Finish_Story";
    public const string Staff = "Staff";
    public const string Exit = "ExitGame";
}
