namespace Reedwater.Game;

/// <summary>The copies that a light-footed runner leaves behind, which swell and fade over a second.</summary>
sealed class Afterimages
{
    readonly List<SpriteView> FSpeedSprite_List = [];

    public void Leave(SpriteView figure)
    {
        var copy = Get_Free_SpriteRenderer();
        copy.Sprite = figure.Sprite;
        copy.FlipX = figure.FlipX;
        copy.Color = Color.White;
        copy.Node.Position = figure.Node.Position;
        copy.Node.Scale = figure.Node.Scale;
        copy.Node.Active = true;
    }

    public void Fade(SpriteView figure)
    {
        foreach (var copy in FSpeedSprite_List)
        {
            if (!copy.Node.Active) continue;
            float alpha = copy.Color.A - Clock.Delta;
            copy.Color = Color.White.WithAlpha(alpha);
            copy.Order = figure.Order;
            copy.Node.Scale = figure.Node.Scale * Maths.Lerp(2, 1, alpha);
            copy.Node.Active = alpha > 0;
        }
    }

    public void Clear() => FSpeedSprite_List.ForEach(copy => copy.Node.Active = false);

    /// <summary>The first copy that is not in use, or a new one.</summary>
    public SpriteView Get_Free_SpriteRenderer()
    {
        if (FSpeedSprite_List.Find(copy => !copy.Node.Active) is { } free) return free;
        FSpeedSprite_List.Add(Scenes.Add(new Node("Afterimage")).Add<SpriteView>());
        return FSpeedSprite_List[^1];
    }
}
