/*
 * Shows a message in the bag and types it out by a routine. Show fills the text's slots, stops any
 * earlier routine and starts Type, which lets a hidden line grow first and then adds one character
 * per physics step. Status_Flag carries the progress to callers: it is −1 from Show until Type has
 * written the last character.
 */
namespace Reedwater.Game;

/// <summary>The bag's message line, which types one character in each physics step.</summary>
public sealed class TUsed_Items_Text_Image : Component
{
    const float GrowSeconds = 0.25f;

    Label Text_Text = null!;

    public static TUsed_Items_Text_Image Instance => Scenes.The<TUsed_Items_Text_Image>();

    /// <summary>−1 while typing, 1 when the whole message is shown, 0 when hidden.</summary>
    public int Status_Flag { get; private set; }

    public static Node Build(Place place) =>
        Panel("Used_Items_Text_Image", place, Skin.Paper, Text("Text_Text", Inset(40, 12, 40, 12), 30, Anchor.Left))
            .With<TUsed_Items_Text_Image>();

    public void Show(string _str, string? _str0 = null, string? _str1 = null, string? _str2 = null)
    {
        // Must be read before the node is activated below; a line that is already visible does not
        // grow again.
        bool grows = !Node.Active;
        Status_Flag = -1;
        Text_Text.Text = "";
        Node.Active = true;
        // An earlier message may still be typing, and two routines would write to the same label.
        StopRoutines();
        Start(Type(new(TypedText.Fill(_str, _str0, _str1, _str2)), grows));
    }

    public void Hiden()
    {
        Status_Flag = 0;
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        Text_Text = Node.Part<Label>("Text_Text");
        Hiden();
    }

    async Routine Type(TypedText message, bool grows)
    {
        for (float time = 0; grows && time <= GrowSeconds; time += Clock.Step)
        {
            Node.Scale = new(time / GrowSeconds);
            await Wait.FixedStep;
        }
        // Also restores full size when a new message cut off the growth of the one before.
        Node.Scale = Vector2.One;
        for (int count = 1; count <= message.Length; count++)
        {
            Text_Text.Text = message.First(count);
            await Wait.FixedStep;
        }
        Status_Flag = 1;
    }
}
