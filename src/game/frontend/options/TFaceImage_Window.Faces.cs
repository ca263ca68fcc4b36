/*
 * Makes random faces by painting picture layers over each other on a square canvas. LoadLayers
 * fills the layers dictionary folder by folder, sorted so that index 0 is the "none" picture.
 * Make_Face paints a background, asks DrawLots for layers and indexes from back to front, and lets
 * Draw_Texture lay each one on. It needs the drawn folders to be loaded already.
 */
namespace Reedwater.Game;

// Composing a face from the layers under resources/Avatar. The first picture of each folder stands for "none".
public sealed partial class TFaceImage_Window
{
    const int Side = 128, LayerWidth = 100, LayerHeight = 120;
    const float WholeFaceChance = 0.1f, MaskChance = 0.1f, EvenChance = 0.5f;

    static readonly Color KeyColor = Color.Hex(0xFF55FF);

    /// <summary>
    /// The first entry has alpha 0, so a face may get a clear background.
    /// </summary>
    static readonly Color[] BackGround_Color_ary =
    [
        Color.Hex(0x797979, alpha: 0),
        .. ((int[])
        [
            0xA2A2A2, 0x305182, 0x4192C3, 0x61D3E3, 0xA2FFF3,
            0x306141, 0x49A269, 0x71E392, 0xA2FFCB, 0x386D00, 0x49AA10,
            0x71F341, 0xA2F3A2, 0x386900, 0x51A200, 0x9AEB00, 0xCBF382,
            0x495900, 0x8A8A00, 0xEBD320, 0xFFF392, 0x794100, 0xC37100,
            0xFFA200, 0xFFDBA2, 0xA23000, 0xE35100, 0xFF7930, 0xFFCBBA,
            0xB21030, 0xDB4161, 0xFF61B2, 0xFFBAEB, 0x9A2079, 0xDB41C3,
            0xF361FF, 0xE3B2FF, 0x6110A2, 0x9241F3, 0xA271FF, 0xC3B2FF,
            0x2800BA, 0x4141FF, 0x5182FF, 0xA2BAFF, 0x2000B2, 0x4161FB,
            0x61A2FF, 0x92D3FF, 0x797979, 0xB2B2B2, 0xEBEBEB, 0xFFFFFF,
        ]).Select(rgb => Color.Hex(rgb)),
    ];

    /// <summary>
    /// Filled over many frames; reading a folder that is not there yet throws.
    /// </summary>
    readonly Dictionary<(bool Male, Layer Layer), Sprite[]> layers = [];

    /// <summary>A layer's number and name make the name of its folder.</summary>
    enum Layer { Hair_A, Hair_B, Face, Eyebrow, Eye, Nose, Mouth, Glasse, Moustache, Mask_A, Mask_B, Celebrity }

    /// <summary>
    /// Compares character codes, whatever the culture, so a10 comes before a2 and numbers in names
    /// need leading zeros to sort by value.
    /// </summary>
    public static void Sort(Sprite[] pictures) => Array.Sort(pictures, (a, b) => string.CompareOrdinal(a.Name, b.Name));

    /// <summary>Lays a layer on the middle of the canvas's lower edge: every pixel but those of the key colour.</summary>
    public static void Draw_Texture(Texture canvas, Texture layer)
    {
        // Left is (128 - 100) / 2 = 14 and Top is 128 - 120 = 8, so a layer covers x 14 to 113 and
        // y 8 to 127.
        const int Left = (Side - LayerWidth) / 2, Top = Side - LayerHeight;
        for (int y = 0; y < LayerHeight; y++)
        {
            for (int x = 0; x < LayerWidth; x++)
            {
                var pixel = layer[x, y];
                if (pixel != KeyColor) canvas[Left + x, Top + y] = pixel;
            }
        }
    }

    public Sprite Make_Face(bool male)
    {
        var face = new Texture(Side, Side);
        var background = Dice.Show.Pick(BackGround_Color_ary);
        // One counter runs over the square row by row: pixel 130 is x 2, y 1.
        for (int pixel = 0; pixel < Side * Side; pixel++) face[pixel % Side, pixel / Side] = background;
        // Index 0 is skipped, which covers both "none" and the default entries of DrawLots. An
        // index past the end of a folder gives null and paints nothing.
        foreach (var (layer, index) in DrawLots(male))
            if (index > 0 && layers[(male, layer)].ElementAtOrDefault(index) is { } picture) Draw_Texture(face, picture.Texture);
        return new(FaceImage_Texture2D = face);
    }

    /// <summary>The pictures of one face, from the back to the front.</summary>
    (Layer Layer, int Index)[] DrawLots(bool male)
    {
        // One face in ten is a single whole picture, split evenly between Celebrity and Mask_B.
        if (Chance(WholeFaceChance)) return [One(Chance(EvenChance) ? Layer.Celebrity : Layer.Mask_B)];
        // Drawn once and used for both hair layers, so that the part behind the face matches the
        // part in front.
        int hair = OneOrNone(Layer.Hair_A).Index;
        // The order is the painting order, so later entries cover earlier ones. The moustache
        // folder is always drawn from for a female face and half the time for a male one, and may
        // still yield "none".
        return
        [
            (Layer.Hair_B, hair), One(Layer.Face), One(Layer.Eyebrow), One(Layer.Eye), One(Layer.Nose), One(Layer.Mouth),
            Chance(EvenChance) ? OneOrNone(Layer.Glasse) : default,
            !male || Chance(EvenChance) ? OneOrNone(Layer.Moustache) : default,
            (Layer.Hair_A, hair),
            Chance(MaskChance) ? One(Layer.Mask_A) : default,
        ];

        // Of the two drawers below, One starts at 1 and so leaves out "none", while OneOrNone
        // starts at 0 and may return it.
        static bool Chance(float chance) => Dice.Show.Value < chance;
        (Layer, int Index) One(Layer layer) => (layer, Dice.Show.Range(1, layers[(male, layer)].Length));
        (Layer, int Index) OneOrNone(Layer layer) => (layer, Dice.Show.Range(0, layers[(male, layer)].Length));
    }

    /// <summary>One folder in each frame.</summary>
    async Routine LoadLayers()
    {
        foreach (bool male in new[] { false, true })
        {
            // Folders already in the dictionary are passed over, so a second run loads only what
            // is missing.
            foreach (var layer in Enum.GetValues<Layer>().Where(layer => !layers.ContainsKey((male, layer))))
            {
                // Male and Glasse, which is number 7, give Avatar/Male/07_Glasse. The array is
                // sorted before the wait, so no other code sees it unsorted between frames.
                Sort(layers[(male, layer)] = Assets.SpritesIn($"Avatar/{(male ? "Male" : "Female")}/{(int)layer:00}_{layer}"));
                await Wait.Frame;
            }
        }
    }
}
