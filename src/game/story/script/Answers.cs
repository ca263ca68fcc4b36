/*
 * Names the text numbers passed to Ask and Agrees, which report the place of the choice and not
 * its number: GoLeft, offered first, comes back as 0, not 64.
 */
namespace Reedwater.Game;

/// <summary>The menu texts with which the story's questions are answered.</summary>
static class Answers
{
    public const int Yes = FieldSteps.Yes, No = FieldSteps.No, Leave = FieldSteps.Leave, Cancel = 45;
    public const int Open = 51, LightTheKeg = 57, RaiseLantern = 61, ForceThrough = 62, PlaceStones = 63;
    public const int GoLeft = 64, GoAhead = 65, GoRight = 66, GoBack = 67;
    public const int Light = 68, BlowOut = 69, TurnRing = 71, Smash = 72, Rest = 73;
    public const int FirstRiddle = 74, NoIdea = 78;
    public const int DodgeLeft = 79, DiveAhead = 80, Roll = 81;
}
