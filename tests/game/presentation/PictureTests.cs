/*
 * Checks how pictures reach the screen: profile pictures fetched from the web and cached on disk,
 * the layers that faces are built from, and flags and story cards loaded by name. The web tests
 * replace the host's transport with Site, which logs each address in asked and answers from a
 * function, so a test can count requests as well as look at the result. Shown puts an address into
 * a fresh widget and returns the texture it ends up with. The layer tests read the asset folders
 * themselves and inspect the pixels.
 */
namespace Reedwater.Game.Tests;

public class PictureTests
{
    const string Address = "https://faces.example/a.png", Social = "https://pictures.social.example/7?type=large";

    /// <summary>
    /// Scaling up a single pixel gives a picture of one plain colour, so any pixel tells which
    /// picture is shown.
    /// </summary>
    static readonly byte[] Face = new Texture(1, 1) { [0, 0] = Color.Blue }.Scaled(300, 200).EncodePng();
    static readonly byte[] Red = new Texture(1, 1) { [0, 0] = Color.Red }.Scaled(300, 200).EncodePng();

    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row, so the log starts empty.
    /// </summary>
    readonly List<string> asked = [];

    /// <summary>
    /// Each row holds a status, a body and the number of requests expected after showing the
    /// address twice. Status 0 stands for an unreachable address and is asked once. The others are
    /// asked again: an error status even with a good picture, a body that is no picture, and a
    /// picture of 3000 by 3000, which is refused for its size.
    /// </summary>
    public static TheoryData<int, byte[], int> Failures => new()
    {
        { 0, [], 1 },
        { 404, Face, 2 },
        { 200, "<html>"u8.ToArray(), 2 },
        { 200, new Texture(3000, 3000).EncodePng(), 2 },
    };

    [Fact]
    public void APictureIsFetchedOnceAndAgainOnlyWhenItsCacheIsDamaged()
    {
        using var rig = Serving(_ => new(200, Face));
        Assert.Equal((100, Color.Blue), (Shown(rig, Address).Width, Shown(rig, Address)[50, 50]));
        Assert.Single(asked);

        // Damaging the file is enough to cause a second request, so the file is consulted again at
        // each showing and a broken one is replaced by a new download.
        File.WriteAllText(ProfilePictures.CacheFile(Address), "torn");

        Assert.Equal((Color.Blue, 2), (Shown(rig, Address)[50, 50], asked.Count));
    }

    /// <summary>
    /// The rows are made when the test runs, which keeps test discovery from encoding the large
    /// picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures), DisableDiscoveryEnumeration = true)]
    public void AFailureShowsTheDefaultPictureAndOnlyAnUnreachableAddressIsNotTriedAgain(int status, byte[] body, int asks)
    {
        using var rig = Serving(_ => new(status, body));
        var stranger = Assets.Sprite("ui/profile")!.Texture;

        // A tuple is evaluated from left to right, so the count is read after both showings.
        Assert.Equal((stranger, stranger, asks), (Shown(rig, Address), Shown(rig, Address), asked.Count));
        Assert.False(File.Exists(ProfilePictures.CacheFile(Address)));
    }

    [Theory]
    [InlineData(0, "", true)]
    [InlineData(200, "<html>", false)]
    [InlineData(200, """{ "data": {} }""", false)]
    public void ASocialNetworkThatCannotBeReachedGivesTheDefaultPictureAndOneThatIsNotUnderstoodLeavesItBlack(
        int status, string reply, bool isDefault)
    {
        using var rig = Serving(_ => new(status, System.Text.Encoding.UTF8.GetBytes(reply)));
        // Shown cannot be used here because it insists on a white tint, and two of these rows must
        // stay black.
        var widget = Scenes.Add(TProFile_Image.Build("Face", Layout.Whole)).Need<TProFile_Image>();
        widget.Show(Social);
        rig.Seconds(0.5);

        Assert.Equal(isDefault ? Color.White : Color.Black, widget.Self_Image.Color);
        Assert.Single(asked);
    }

    /// <summary>
    /// The first request asks for the picture's location and the second fetches it. When the
    /// location is not a web address the log must end after the first.
    /// </summary>
    [Theory]
    [InlineData(Address, Social + "&redirect=false", Address)]
    [InlineData("file:///etc/passwd", Social + "&redirect=false")]
    public void TheSocialNetworkIsAskedWhereThePictureIsButOnlyWebAddressesAreFollowed(string answer, params string[] requests)
    {
        byte[] reply = System.Text.Encoding.UTF8.GetBytes($$"""{ "data": { "url": "{{answer}}" } }""");
        using var rig = Serving(url => new(200, url == Address ? Face : reply));

        Shown(rig, Social);

        Assert.Equal(requests, asked);
    }

    /// <summary>An answer with a web address somewhere in it is asked for, and refused where it would leave the game.</summary>
    [Fact]
    public async Task WhatIsNotAWebAddressIsNeverFetched()
    {
        using var transport = new HttpTransport();
        Assert.True((await transport.Send(new("file:///etc/passwd#http://a.example/"))).IsNetworkError);
    }

    [Fact]
    public void ARecycledRowDoesNotShowTheFaceOfItsFormerUserWhenThatArrivesLate()
    {
        const string Other = "https://faces.example/b.png";
        var late = new TaskCompletionSource<WebReply>();
        using var rig = new Rig(host => host with
        {
            Web = new Site(url => url == Address ? late.Task : Task.FromResult(new WebReply(200, Red)), asked),
        });
        var widget = Scenes.Add(TProFile_Image.Build("Face", Layout.Whole)).Need<TProFile_Image>();
        // The stage is stepped by hand while the late reply is out: the rig's own step would wait for it at every frame.
        widget.Show(Address);
        Stage.Step(rig.FrameTime);

        widget.Show(Other);
        // Fifteen steps are half a second, enough for the second picture to be in place before the
        // first one's reply is released.
        for (int frame = 0; frame < 15; frame++) Stage.Step(rig.FrameTime);
        late.SetResult(new(200, Face));
        rig.Seconds(0.5);

        Assert.Equal(Color.Red, widget.Self_Image.Sprite!.Texture[50, 50]);
    }

    /// <summary>A layer is laid by copying every pixel but the key colour, so each must be solid or the key.</summary>
    [Theory]
    [InlineData("Female")]
    [InlineData("Male")]
    public void EveryFaceLayerIsSolidWhereItIsPaintedAndTheKeyColourElsewhere(string sex)
    {
        using var rig = new Rig();
        var key = Color.Hex(0xFF55FF);
        var folders = Directory.GetDirectories(Path.Combine(Stage.Host.AssetFolder, "resources", "Avatar", sex));
        var layers = folders.SelectMany(folder => Assets.SpritesIn($"Avatar/{sex}/{Path.GetFileName(folder)}")).ToList();
        Assert.Equal(12, folders.Length);
        Assert.All(layers, layer =>
        {
            var texture = layer.Texture;
            // A pixel is stray if it is neither fully opaque nor the key colour, as a softly
            // blended edge would be.
            int stray = 0;
            for (int x = 0; x < texture.Width; x++)
                for (int y = 0; y < texture.Height; y++) stray += texture[x, y] is var pixel && pixel.A == 1 ? 0 : pixel == key ? 0 : 1;
            Assert.True(stray == 0, $"{layer.Name} has {stray} pixels that are neither solid nor the key colour.");
        });
    }

    /// <summary>
    /// A face is built up on a dealt ground colour, so the layers laid over it must leave it showing: a layer that is solid
    /// from edge to edge would hide the ground on every face that has it. Masks B and the famous faces are drawn alone.
    /// </summary>
    [Theory]
    [InlineData("Female")]
    [InlineData("Male")]
    public void TheLayersOfABuiltFaceLeaveTheGroundColourShowing(string sex)
    {
        using var rig = new Rig();
        var key = Color.Hex(0xFF55FF);
        // The names are compared character by character, so "09" comes before "10" and is kept.
        // This relies on two-digit names, as a plain "9" would sort after "10". Ten of the twelve
        // folders remain.
        var built = Directory.GetDirectories(Path.Combine(Stage.Host.AssetFolder, "resources", "Avatar", sex))
            .Select(Path.GetFileName).Where(folder => string.CompareOrdinal(folder, "10") < 0).ToList();
        Assert.Equal(10, built.Count);
        Assert.All(built.SelectMany(folder => Assets.SpritesIn($"Avatar/{sex}/{folder}")), layer =>
        {
            var texture = layer.Texture;
            int ground = 0;
            for (int x = 0; x < texture.Width; x++)
                for (int y = 0; y < texture.Height; y++) ground += texture[x, y] == key ? 1 : 0;
            // At least a fifth must be the key colour: a layer of 100 by 100 needs 2000 such
            // pixels. Multiplying by 5 avoids the rounding of an integer division.
            Assert.True(ground * 5 >= texture.Width * texture.Height, $"{layer.Name} leaves only {ground} pixels of the ground.");
        });
    }

    [Fact]
    public void AnUnknownCountryOrPictureFileLeavesNoError()
    {
        using var rig = new Rig();
        var flag = Scenes.Add(TFlag_Image.Build("Flag", Layout.Whole)).Need<TFlag_Image>();
        var picture = Scenes.Add(TStreamingAssets_Image.Build("Card", Layout.Whole)).Need<TStreamingAssets_Image>();

        flag.Country_Code = "JP";
        // A code without a flag of its own must leave the earlier flag in place, and must not
        // reach a picture outside the flags folder.
        flag.Country_Code = "../ui/logo";
        picture.Set_FileName("story\\none.jpg");
        picture.Set_FileName("story\\none.jpg");
        rig.Seconds(1);

        Assert.Equal(("flags/jp", Color.Black), (flag.Node.Need<Image>().Sprite!.Name, picture.Self_Image.Color));
    }

    /// <summary>
    /// Builds a new widget at each call, so a picture that appears without a request comes from the
    /// cache and not from an earlier widget. The white tint shows that loading has ended, since an
    /// unfinished picture is black.
    /// </summary>
    static Texture Shown(Rig rig, string address)
    {
        var widget = Scenes.Add(TProFile_Image.Build("Face", Layout.Whole)).Need<TProFile_Image>();
        widget.Show(address);
        rig.Seconds(0.5);
        Assert.Equal(Color.White, widget.Self_Image.Color);
        return widget.Self_Image.Sprite!.Texture;
    }

    Rig Serving(Func<string, WebReply> answer) => new(host => host with { Web = new Site(url => Task.FromResult(answer(url)), asked) });

    /// <summary>
    /// Logs the address before answering, so requests that fail are counted too. The answer is a
    /// task, which lets a test hold one reply back.
    /// </summary>
    sealed class Site(Func<string, Task<WebReply>> answer, List<string> asked) : IWebTransport
    {
        public Task<WebReply> Send(WebCall call)
        {
            asked.Add(call.Url);
            return answer(call.Url);
        }
    }
}
