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
        Assert.Equal(opens ? 1 : 0, rig.OpenedPages.Count);
    }

    [Fact]
    public void ANameCannotLeadOutOfTheAssets()
    {
        using var rig = new Rig();
        Assert.NotNull(Assets.Sprite("ui/paper"));
        Assert.Null(Assets.Shipped("../resources/ui/paper.png"));
    }
}
