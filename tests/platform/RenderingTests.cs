namespace Reedwater.Platform.Tests;

public class RenderingTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1900, 1000)]
    public void SpritesAreSortedAndThePictureIsLetterboxed(int width, int height)
    {
        using var rig = Samples.Open("Gallery");
        var list = Scenes.The<ListView>();
        list.Source = new Samples.Numbers(100);
        list.Reload();
        list.ScrollPosition = 1000;
        rig.Click("Field");
        rig.Type("蘆江");

        var shot = rig.Screenshot($"platform/gallery-{width}", width, height);

        var picture = Desktop.Window.Letterbox(width, height);
        Color At(float x)
        {
            var pixel = picture.Min + Camera.Main!.WorldToScreen(new(x, -0.55f)) * picture.Width / Device.ScreenWidth;
            return shot[(int)pixel.X, height - (int)pixel.Y];
        }
        AssertNear(Skin.Cinnabar, At(-1.85f));
        AssertNear(Skin.Ochre, At(-1.55f));
        AssertNear(width == 1280 ? Skin.Jade : Color.Black, shot[2, height / 2]);
    }

    [Fact]
    public void FiltersRunInTurnOverTheWorldButNotOverTheInterface()
    {
        using var rig = Samples.Open();
        Camera.Main!.Background = Color.Red;
        Camera.Main.Node
            .With(new Effect("vec4 effect(vec2 uv) { return vec4(1.0 - picture(uv).rgb, 1.0); }"))
            .With(new Effect("vec4 effect(vec2 uv) { return picture(uv) * (uv.y > 0.5 ? A : vec4(1.0)); }") { A = new(1, 0, 1, 1) });
        Canvas.Root!.Adopt(Picture("Patch", Middle(50, 50), null).Tinted(Color.Red));

        var shot = rig.Photograph();

        Assert.Equal((Color.Blue, new Color(0, 1, 1), Color.Red), (shot[10, 10], shot[10, 790], shot[640, 400]));
    }

    [Fact]
    public void ASpriteThatMovesBetweenTheWorldAndTheInterfaceIsDrawnOnceWhereItStands()
    {
        using var rig = Samples.Open();
        var seal = Scenes.Add(new Node("Seal").With(new SpriteView { Sprite = Skin.Seal }));
        var list = new DrawList();
        (int World, int Interface) Quads()
        {
            list.Clear(1);
            Stage.Draw(list);
            return (Count(list.World), Count(list.Interface));
        }
        static int Count(ReadOnlySpan<Batch> batches)
        {
            int quads = 0;
            foreach (var batch in batches) quads += batch.Quads;
            return quads;
        }

        var alone = Quads();
        // Where the world would still show it, were it taken for a thing of the world.
        Canvas.Root!.Adopt(seal).Position = Vector2.Zero;
        var inInterface = Quads();
        seal.Parent = null;
        Scenes.Add(seal).Position = Vector2.Zero;

        Assert.Equal((alone.World - 1, alone.Interface + 1), inInterface);
        Assert.Equal(alone, Quads());
    }

    [Fact]
    public void SmallPicturesShareOneCallWithoutBleedingAndKeepTheirOrder()
    {
        using var rig = Samples.Open();
        var (green, red, blue) = (Plain(Color.Green, 16), Plain(Color.Red, 16), Plain(Color.Blue, 600));
        // A red, a large blue that stands alone, a green apart from it and another blue, then a green over the first blue and
        // a red shrunk to an eighth. The small ones are enlarged tenfold, so that any bleeding at their edges would show.
        foreach (var (sprite, x, y, side) in new[] { (red, 100, 100, 160), (blue, 400, 100, 200), (green, 900, 100, 160),
            (blue, 1100, 500, 100), (green, 500, 100, 160), (red, 800, 100, 2) })
            Canvas.Root!.Adopt(Picture("Picture", At(Anchor.BottomLeft, x, y, side, side), sprite));

        var shot = rig.Photograph();

        Color Pixel(int x, int y) => shot[x, Device.ScreenHeight - 1 - y];
        Assert.Equal(
            [Color.Red, Color.Red, Color.Blue, Color.Green, Color.Green, Color.Red, Color.Green, Color.Green],
            new[] { Pixel(100, 100), Pixel(259, 259), Pixel(450, 150), Pixel(500, 100), Pixel(659, 259), Pixel(801, 101), Pixel(900, 259),
                Pixel(1059, 100) });
        // The first green joins the first red over the blue that it does not touch, and the second blue joins the first;
        // the green over the blue cannot, and the small red follows it.
        Assert.Equal(3, rig.DrawCalls);
    }

    [Fact]
    public void APictureOnlyEverEnlargedLooksOffThePagesAsItDoesOnOne()
    {
        // Four colours in quarters, enlarged tenfold, so that the smoothing inside and any seam at the edges would show.
        Sprite Quarters(bool onlyEnlarged)
        {
            var texture = new Texture(16, 16) { OnlyEnlarged = onlyEnlarged };
            for (int y = 0; y < 16; y++)
                for (int x = 0; x < 16; x++) texture[x, y] = (x < 8, y < 8) switch
                {
                    (true, true) => Color.Red,
                    (false, true) => Color.Green,
                    (true, false) => Color.Blue,
                    _ => Color.White,
                };
            return new(texture);
        }
        Texture Shot(bool onlyEnlarged)
        {
            using var rig = Samples.Open();
            var sprite = Quarters(onlyEnlarged);
            Canvas.Root!.Adopt(Picture("Picture", At(Anchor.BottomLeft, 101, 97, 160, 160), sprite));
            Canvas.Root!.Adopt(Picture("Beside", At(Anchor.BottomLeft, 261, 97, 160, 160), sprite));
            return rig.Photograph();
        }

        Assert.Equal(Shot(onlyEnlarged: false).Pixels, Shot(onlyEnlarged: true).Pixels);
    }

    [Fact]
    public void APictureDrawnSmallerIsSmoothedFromItsSmallerCopies()
    {
        // Stripes a pixel wide, shrunk to a fifth beside the same at full size: the whole picture, sampled without its smaller
        // copies, would show every fifth stripe, black or white, where the small copies show grey.
        using var rig = Samples.Open();
        var texture = new Texture(80, 80);
        for (int y = 0; y < 80; y++)
            for (int x = 0; x < 80; x++) texture[x, y] = x % 2 == 0 ? Color.White : Color.Black;
        var stripes = new Sprite(texture);
        Canvas.Root!.Adopt(Picture("Small", At(Anchor.BottomLeft, 100, 100, 16, 16), stripes));
        Canvas.Root!.Adopt(Picture("Full", At(Anchor.BottomLeft, 300, 100, 80, 80), stripes));

        var shot = rig.Photograph();

        for (int x = 102; x < 114; x++) Assert.InRange(shot[x, Device.ScreenHeight - 108].R, 0.3f, 0.7f);
        Assert.Equal([Color.White, Color.Black], new[] { shot[320, Device.ScreenHeight - 130], shot[321, Device.ScreenHeight - 130] });
    }

    [Fact]
    public void AFirstFrameMadeInHalvesIsThePictureThatOneCallDraws()
    {
        using var rig = Samples.Open();
        // Pictures never drawn before, as in a first frame: small ones that share a page, shown small and large, and one that
        // has a texture of its own.
        Node[] Show() =>
        [
            .. new[] { (Quarters(48), 100, 160), (Quarters(48), 300, 12), (Quarters(600), 500, 300) }.Select(
                picture => Canvas.Root!.Adopt(Picture("Picture", At(Anchor.BottomLeft, picture.Item2, 100, picture.Item3, picture.Item3),
                    picture.Item1))),
        ];
        static Sprite Quarters(int side)
        {
            var texture = new Texture(side, side);
            Color[] colors = [Color.Red, Color.Green, Color.Blue, Color.White];
            for (int y = 0; y < side; y++)
                for (int x = 0; x < side; x++) texture[x, y] = colors[2 * y / side * 2 + 2 * x / side];
            return new(texture);
        }

        var first = Show();
        var inHalves = rig.PhotographInHalves();
        foreach (var node in first) node.Destroy();
        Show();
        var inOne = rig.Photograph();

        Assert.Equal(Color.Red, inHalves[110, Device.ScreenHeight - 250]);
        Assert.Equal(inOne.Pixels, inHalves.Pixels);
    }

    [Fact]
    public void PicturesThatLeftTheScreenMakeRoomBeforeTheAtlasGrows()
    {
        using var rig = Samples.Open();
        // Twelve pictures that fill more than a page, then twelve others in their place.
        Node[] Show(Color color) =>
        [
            .. Enumerable.Range(0, 12).Select(i => Canvas.Root!.Adopt(
                Picture("Picture", At(Anchor.BottomLeft, 100 * i, 100, 90, 90), Plain(color, 500)))),
        ];

        var first = Show(Color.Red);
        rig.Photograph();
        var (textures, pixels) = rig.TexturesHeld;
        foreach (var node in first) node.Destroy();
        rig.Seconds(2);
        Show(Color.Blue);
        var shot = rig.Photograph();

        Assert.True(rig.TexturesHeld.Pixels <= pixels, $"The renderer held {textures} textures, and then {rig.TexturesHeld.Textures}.");
        Assert.Equal(Color.Blue, shot[45, Device.ScreenHeight - 145]);
    }

    [Fact]
    public void AForeseenPartIsReadiedUnseenAndShownLater()
    {
        using var rig = Samples.Open();
        var part = Canvas.Root!.Adopt(Picture("Picture", At(Anchor.BottomLeft, 100, 100, 90, 90), Plain(Color.Red, 600)).Hidden());
        rig.Photograph();
        int textures = rig.TexturesHeld.Textures;

        Canvas.Foresee(part);
        var unseen = rig.Photograph();
        Assert.NotEqual(Color.Red, unseen[145, Device.ScreenHeight - 145]);
        // Decoded on other threads, the picture is uploaded by the first frame after that is done.
        for (int frame = 0; frame < 200 && rig.TexturesHeld.Textures == textures; frame++)
        {
            Thread.Sleep(10);
            Assert.NotEqual(Color.Red, rig.Photograph()[145, Device.ScreenHeight - 145]);
        }
        Assert.Equal(textures + 1, rig.TexturesHeld.Textures);

        part.Active = true;
        Assert.Equal(Color.Red, rig.Photograph()[145, Device.ScreenHeight - 145]);
    }

    /// <summary>
    /// Quads leave out the clear margins of their pictures, which changes no pixel beyond the last bit of rounding where a
    /// quad's two triangles now meet elsewhere. Pictures clear but for a few specks, some on the first or last pixel of a
    /// block of the mask, are drawn as the world draws them: at their size, enlarged, turned, mirrored, shrunk, cut from a
    /// sheet, wholly clear; in two window sizes, and again after one is painted anew where it was clear.
    /// </summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1757, 1098)]
    public void LeavingOutTheClearMarginsOfPicturesChangesNoPixel(int width, int height)
    {
        using var rig = Samples.Open();
        Camera.Main!.Background = new Color(0.2f, 0.4f, 0.3f);
        var specks = Specks(61, 47, (3, 2), (57, 44), (30, 20));
        var enlarged = Specks(24, 24, (8, 16), (15, 7));
        enlarged.Texture.OnlyEnlarged = true;
        var cells = Specks(96, 32, (1, 1), (40, 30), (94, 5)).Cut(3);
        var painted = Specks(64, 64, (10, 10));
        (Sprite Sprite, Vector2 Position, float Rotation, Vector2 Scale)[] placed =
        [
            (specks, new(-2, 1), 0, Vector2.One), (specks, new(-1, 1), 0.5f, new(3, 3)), (specks, new(0.3f, 1), 0, new(-2, 1.5f)),
            (specks, new(1.2f, 1), 0, new(0.3f, 0.3f)), (enlarged, new(-1.8f, -0.6f), 0.2f, new(6, 6)),
            (cells[0], new(-0.4f, -0.6f), 0, new(2, 2)), (cells[1], new(0.2f, -0.6f), 1, Vector2.One), (cells[2], new(0.6f, -0.6f), 0, new(1, -1)),
            (painted, new(1.5f, -0.6f), 0, new(2, 2)), (new(new Texture(40, 40)), new(2.2f, 0), 0, Vector2.One),
        ];
        foreach (var (sprite, position, rotation, scale) in placed)
            Scenes.Add(new Node("Picture") { Position = position, Rotation = rotation, Scale = scale }.With(new SpriteView { Sprite = sprite }));

        AssertUnchanged();
        painted.Texture[50, 55] = enlarged.Texture[2, 3] = Color.White;
        AssertUnchanged();

        void AssertUnchanged()
        {
            var (left, whole) = (rig.Photograph(width, height), rig.Photograph(width, height, leavesOutClearMargins: false));
            Assert.InRange(left.Pixels.Zip(whole.Pixels, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        }

        static Sprite Specks(int width, int height, params (int X, int Y)[] specks)
        {
            var texture = new Texture(width, height);
            foreach (var (x, y) in specks) texture[x, y] = new Color(1, 0.9f, 0.6f);
            return new(texture);
        }
    }

    static Sprite Plain(Color color, int side)
    {
        var texture = new Texture(side, side);
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++) texture[x, y] = color;
        return new(texture);
    }

    static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.2f, $"Expected {expected}, but it is {actual}.");
}
