/*
 * Checks what the platform layer lets through and how it prepares pictures: which addresses are
 * handed on to be opened, which asset names are found, and how a sheet is copied when it is cut. A
 * Rig is opened in each test before Device or Assets is used, and it keeps the list of opened
 * pages that the first test counts.
 */
namespace Reedwater.Platform.Tests;

public class DeviceTests
{
    [Theory]
    [InlineData("https://reedwater.example/a?b=c", true)]
    [InlineData("market://details?id=reedwater", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void OnlyWebAndStorePagesAreOpened(string address, bool opens)
    {
        using var rig = new Rig();
        Assert.Equal(opens, Device.OpenPage(address));
        // The returned value alone is not enough: a refused address must not reach the list of
        // opened pages either.
        Assert.Equal(opens ? 1 : 0, rig.OpenedPages.Count);
    }

    [Fact]
    public void ANameCannotLeadOutOfTheAssets()
    {
        using var rig = new Rig();
        Assert.NotNull(Assets.Sprite("ui/paper"));
        Assert.Null(Assets.Shipped("../resources/ui/paper.png"));
    }

    /// <summary>A sheet cut into cells is read into a copy that rings each cell with its own edge pixels.</summary>
    [Fact]
    public void ASheetCutIntoCellsRingsEachWithItsOwnEdges()
    {
        const int Columns = 3, Rows = 2;
        using var rig = new Rig();
        var sheet = Assets.Sprite("ui/paper")!.Texture;
        var spread = Assets.Sprite("ui/paper")!.Cut(Columns, Rows)[0].Texture;
        int width = sheet.Width / Columns, height = sheet.Height / Rows;

        using var reading = spread.Read();
        var ringed = reading.Pixels;
        Assert.Equal((Columns * (width + 2), Rows * (height + 2)), (spread.Width, spread.Height));
        for (int y = 0; y < spread.Height; y++)
            for (int x = 0; x < spread.Width; x++)
            {
                // Undoes the ring: with cells 10 wide, a ringed cell takes 12, so x = 0 and 1 both
                // come from column 0, x = 10 and 11 from column 9, and x = 12 starts the next cell
                // at column 10.
                int fromX = x / (width + 2) * width + Math.Clamp(x % (width + 2) - 1, 0, width - 1);
                int fromY = y / (height + 2) * height + Math.Clamp(y % (height + 2) - 1, 0, height - 1);
                var expected = sheet.Pixels.AsSpan((fromY * sheet.Width + fromX) * 4, 4);
                if (!ringed.Slice((y * spread.Width + x) * 4, 4).SequenceEqual(expected)) Assert.Fail($"The pixel at {x}, {y} is not from {fromX}, {fromY}.");
            }
        // The pixels got through Read and those of the Pixels property must be the same bytes.
        Assert.Equal(ringed.ToArray(), spread.Pixels);
    }
}
