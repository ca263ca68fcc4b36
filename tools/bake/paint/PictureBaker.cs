namespace Reedwater.Bake;

/// <summary>One baked picture: its file under assets/, and how to paint it.</summary>
public sealed record Picture(string File, int Width, int Height, Action<Painting> Paint)
{
    public string Name => Path.GetFileNameWithoutExtension(File);
}

/// <summary>Bakes a family that is simply a list of pictures, and its contact sheet.</summary>
public abstract class PictureBaker : Baker
{
    public override IEnumerable<string> Sources => ["tools/bake/paint", "content/art/scenery", $"content/art/{Name}"];

    protected abstract IEnumerable<Picture> Pictures { get; }

    protected abstract ContactSheet NewSheet();

    public override void Bake(Workshop shop)
    {
        var sheet = NewSheet();
        var wanted = Pictures.Where(picture => shop.Wants(picture.File));
        Parallel.ForEach(wanted, new ParallelOptions { MaxDegreeOfParallelism = 3 }, picture =>
        {
            var painting = new Painting(picture.Width, picture.Height, SeedOf(picture));
            picture.Paint(painting);
            painting.Save(Workshop.Prepare(Path.Combine(shop.Root, "assets", picture.File)));
            sheet.Add(picture.Name, painting);
        });
        sheet.Save(shop.Sheet($"{Name}.png"));
    }

    /// <summary>Frames of one animation should share a seed, or their paper grain flickers.</summary>
    protected virtual int SeedOf(Picture picture) => picture.Name.Aggregate(0, (seed, letter) => (seed * 31 + letter) % 100_003);
}
