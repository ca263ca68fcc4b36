/*
 * Writes map data to disk and reads it back, in two formats with different tolerance for damage.
 * Text layers fill gaps with defaults, while the binary arrival points reject a cut-off stream
 * with InvalidDataException. The arrival point tests start from the bytes that Stream saves, and
 * some then alter them.
 */
using System.Text;

namespace Reedwater.Game.Tests;

public sealed class MapFileTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each gets its own folder
    /// and Dispose removes it afterwards.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("reedwater-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_layer_is_written_in_its_key_order_and_reads_back()
    {
        var roofs = new TMapTop_Datas();
        roofs.Dict[7] = new() { Id = 7, Name = "inn", X = 1.5f, Y = -2, Points = [new(0.16f, -1)], Tops = [new(3, 4), new(5, 6)] };
        roofs.Save(2, folder.FullName);

        string text = File.ReadAllText(Path.Combine(folder.FullName, "map/maptop/2.txt"));
        // Newlines become spaces so the whole file compares as one string; the trailing space is
        // the final newline. Each list writes its count before its items.
        Assert.Equal("[Data] Count=1 [S0] Name=inn Id=7 X=1.5 Y=-2 Points_Count=1 P0=0.16,-1 Tops_Count=2 T0=3,4 T1=5,6 ",
            text.Replace('\n', ' '));
        var again = new TMapTop_Datas();
        again.Read(text);
        Assert.Equivalent(roofs.Dict[7], again.Dict[7], strict: true);
    }

    [Fact]
    public void A_ragged_layer_file_reads_with_defaults()
    {
        var areas = new TMapArea_Datas();
        areas.Read("""
            [Data]
            Count=3
            [S0]
            Id=5
            Points_Count=4
            P0=1
            P1=1,2,3
            P2=x,2
            P4=9,9
            [S2]
            Id=5
            Name=repeated
            [S3]
            Id=8
            """);

        // Count=3 covers S0 to S2, so S3 is ignored. The absent S1 yields an entry with Id 0, and
        // S2 repeats Id 5, so the first entry stays and its name remains empty.
        Assert.Equal([5, 0], areas.Dict.Keys);
        Assert.Equal("", areas.Dict[5].Name);
        // P0 and P1 have the wrong number of parts and P3 is missing, so all three are default. In
        // P2 only the unreadable x becomes 0, and P4 lies beyond the count of four.
        Assert.Equal([default, default, new(0, 2), default], areas.Dict[5].Points);
    }

    [Fact]
    public void Arrival_points_read_back_in_order()
    {
        var points = new TMapTag_Datas();
        points.Read(Stream());

        // Names come back in the order added, 9 before 3, not sorted by id.
        Assert.Equal(["9:gate", "3:床"], points.Get_MapTag_Name_ary(2));
        Assert.Equal(new Vector2(29.84f, 19.52f), points.Get(2, 3)!.Position);
        Assert.NotNull(points.Get(0, -1));
        Assert.Null(points.Get(3, 2));
    }

    [Fact]
    public void A_stream_of_another_type_gives_no_points()
    {
        var points = new TMapTag_Datas();
        // Latin1 maps each byte to one character and back, so only the type name changes. Both
        // names have 12 characters, which keeps every length and offset in the stream intact.
        points.Read(Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(Stream()).Replace("TMapTag_Data", "TMapTag_Trap")));
        Assert.Empty(points.Dict);
    }

    [Fact]
    public void Damage_to_the_stream_is_an_error_that_names_the_file_or_else_harmless()
    {
        byte[] whole = Stream();
        for (int i = 0; i < whole.Length; i++)
        {
            // Cutting at any length from 0 to one byte short must fail; no prefix may pass as a
            // smaller valid file.
            Assert.Contains("map/MapTags", Assert.Throws<InvalidDataException>(() => new TMapTag_Datas().Read(whole[..i])).Message);
            foreach (byte garbage in new byte[] { 0, 0x7F, 0xFF })
            {
                var fault = Record.Exception(() => new TMapTag_Datas().Read([.. whole[..i], garbage, .. whole[(i + 1)..]]));
                // A changed byte may still give a readable stream, so no exception is accepted
                // too; any other exception type fails and reports the byte's position.
                Assert.True(fault is null or InvalidDataException, $"Byte {i}: {fault}");
            }
        }
    }

    /// <summary>
    /// Point 3 of map 2 is added twice, and the later name and position win. The sample also holds
    /// a negative id, an empty name and a non-ASCII name.
    /// </summary>
    byte[] Stream()
    {
        var points = new TMapTag_Datas();
        points.Add(2, 9, "gate", 1, 2);
        points.Add(2, 3, "moved later", 0, 0);
        points.Add(0, -1, "", 0, 0);
        points.Add(2, 3, "床", 29.84f, 19.52f);
        points.Save(folder.FullName);
        return File.ReadAllBytes(Path.Combine(folder.FullName, "map/MapTags.bytes"));
    }
}
