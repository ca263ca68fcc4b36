namespace Reedwater.Game;

/// <summary>Measures the way walked from frame to frame. A fresh one only notes where it starts.</summary>
struct Pedometer
{
    public Vector2 Last;

    public float Count(Vector2 position)
    {
        float walked = Last == Vector2.Zero ? 0 : Vector2.Distance(Last, position);
        Last = position;
        return walked;
    }
}
