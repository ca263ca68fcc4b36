namespace Reedwater.Game;

/// <summary>Measures the way walked from frame to frame. A fresh one only notes where it starts.</summary>
struct Pedometer
{
    Vector2 last;

    public float Count(Vector2 position)
    {
        float walked = last == Vector2.Zero ? 0 : Vector2.Distance(last, position);
        last = position;
        return walked;
    }
}
