using System.Security.Cryptography;

namespace Reedwater.Game;

/// <summary>The overview of the current map at four pixels to a cell, kept as a PNG in the cache folder.</summary>
public static class DungeonPicture
{
    const int Side = MapGrid.Side, Dot = 4, AtlasColumns = 16;

    /// <summary>A cached file ends with a digest of itself and of what it was drawn from; any other is drawn again.</summary>
    public static Texture Of(int mapNo, int type)
    {
        var atlas = Assets.Sprite($"map/overview_{type}")?.Texture
            ?? throw new InvalidDataException($"The picture map/overview_{type} is missing.");
        byte[] tiles = ShownTiles();
        string file = Device.CacheFolder + $"/user/Dungeons{mapNo}-{type}";
        Texture? picture = null;
        try
        {
            byte[] cached = File.Exists(file) ? File.ReadAllBytes(file) : [];
            byte[] png = cached[..Math.Max(0, cached.Length - SHA256.HashSizeInBytes)];
            if (cached.AsSpan(png.Length).SequenceEqual(Digest(png)) && Texture.Decode(png) is { } known) return known;

            png = (picture = Draw(tiles, atlas)).EncodePng();
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, [.. png, .. Digest(png)]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Debug($"The map picture is not cached: {error.Message}");
        }
        return picture ?? Draw(tiles, atlas);

        byte[] Digest(byte[] png) => SHA256.HashData([.. png, .. tiles, .. atlas.Pixels]);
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
