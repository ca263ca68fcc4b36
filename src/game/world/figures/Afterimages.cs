namespace Reedwater.Game;

/// <summary>The copies that a light-footed runner leaves behind, which swell and fade over a second.</summary>
sealed class Afterimages
{
    readonly List<SpriteView> FSpeedSprite_List = [];

    public void Leave(SpriteView figure)
    {
        var copy = Get_Free_SpriteRenderer();
        (copy.Sprite, copy.FlipX, copy.Color) = (figure.Sprite, figure.FlipX, Color.White);
        (copy.Node.Position, copy.Node.Scale, copy.Node.Active) = (figure.Node.Position, figure.Node.Scale, true);
    }

    public void Fade(SpriteView figure)
    {
        foreach (var copy in FSpeedSprite_List)
        {
            if (!copy.Node.Active) continue;
            float alpha = copy.Color.A - Clock.Delta;
            (copy.Color, copy.Order) = (Color.White.WithAlpha(alpha), figure.Order);
            (copy.Node.Scale, copy.Node.Active) = (figure.Node.Scale * Maths.Lerp(2, 1, alpha), alpha > 0);
        }
    }

    public void Clear() => FSpeedSprite_List.ForEach(copy => copy.Node.Active = false);

    SpriteView Get_Free_SpriteRenderer()
    {
        if (FSpeedSprite_List.Find(copy => !copy.Node.Active) is { } free) return free;
        FSpeedSprite_List.Add(Scenes.Add(new Node("Afterimage")).Add<SpriteView>());
        return FSpeedSprite_List[^1];
    }
}
