/*
 * Draws a boat among the actors and sails it in straight legs, turning its picture towards each
 * destination.
 */
namespace Reedwater.Game;

/// <summary>A boat on the world map, which sails one unit in a second.</summary>
sealed class Boat
{
    readonly SpriteView view;

    public Boat(Vector2 mooring)
    {
        view = TActors.Instance.Node.Adopt(new("Boat") { Scale = new(0.5f), LocalPosition = mooring }).Add(new SpriteView { Order = 100 });
        view.ShowPose(Figure.BoatSet, Figure.Standing(Direction.Right));
    }

    public Node Node => view.Node;

    public async Routine SailTo(Vector2 to)
    {
        var from = Node.LocalPosition;
        var heading = Figure.FromAngle(Figure.AngleOf(to - from));
        // The distance serves as the duration, so a leg of 3 units takes 3 seconds; the walking
        // pose advances four times a second.
        await Tween.Over(Vector2.Distance(from, to), t =>
        {
            Node.LocalPosition = Vector2.Lerp(from, to, t);
            view.ShowPose(Figure.BoatSet, Figure.Walking(heading, (int)(Clock.RealTime * 4)));
        });
    }
}
