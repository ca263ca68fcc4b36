namespace Reedwater.Game;

/// <summary>The overview of the current map at four pixels to a cell, kept as a PNG in the cache folder.</summary>
public static class DungeonPicture
{
    const int Side = MapGrid.Side, Dot = 4, AtlasColumns = 16;

    /// <summary>Once drawn, the picture of a map is read back from its file, even after the story has changed its tiles. Only a
    /// file that is not a picture is drawn again.</summary>
    public static Texture Of(int mapNo, int type)
    {
        string file = Device.CacheFolder + $"/user/Dungeons{mapNo}-{type}";
        try
        {
            if (File.Exists(file) && Texture.Decode(File.ReadAllBytes(file)) is { } known) return known;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"The map picture could not be read: {error.Message}");
        }

        var atlas = Assets.Sprite($"map/overview_{type}")?.Texture
            ?? throw new InvalidDataException($"The picture map/overview_{type} is missing.");
        var picture = Draw(ShownTiles(), atlas);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            AtomicFile.Write(file, picture.EncodePng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"The map picture is not cached: {error.Message}");
        }
        return picture;
    }

    static byte[] ShownTiles()
    {
        var (ground, roofs) = (TMapCells.Instance.Bin_Tbl, TMapTops.Instance.Bin_Tbl);
        return [.. Enumerable.Range(0, Side * Side).Select(i => roofs[i % Side, i / Side] == 1 ? (byte)Tiles.Roof(i % Side) : ground[i])];
    }

    static Texture Draw(byte[] tiles, Texture atlas)
    {
        var picture = new Texture(Side * Dot, Side * Dot);
        foreach (var (i, tile) in tiles.Index())
            picture.Copy(atlas, tile % AtlasColumns * Dot, tile / AtlasColumns * Dot, Dot, Dot, i % Side * Dot, i / Side * Dot);
        return picture;
    }
}
