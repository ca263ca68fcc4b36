namespace Reedwater.Game;

/// <summary>One line of the fight's log. It keeps its own typing and fading, whichever cell shows it. The log keeps its
/// lines and gives each a new message, so that a line entering makes nothing new.</summary>
public sealed class TFights_Text(string text)
{
    public Countdown Fader_Time = new(0.25f);

    public string Text { get; private set; } = text;

    /// <summary>False until the line is first shown.</summary>
    public bool Tag_List { get; private set; }

    /// <summary>The characters to type; tags do not count.</summary>
    public int Text_Count { get; private set; }

    /// <summary>How many characters have been typed.</summary>
    public int Text_Idx { get; set; }

    /// <summary>The real time at which typing began.</summary>
    public float Display_Time { get; private set; }

    /// <summary>Makes the line a new one, not yet shown.</summary>
    public TFights_Text Renew(string message)
    {
        (Text, Tag_List, Text_Count, Text_Idx, Display_Time) = (message, false, 0, 0, 0);
        Fader_Time = new(0.25f);
        return this;
    }

    public void BeginTyping()
    {
        Tag_List = true;
        Text_Count = TypedText.LengthOf(Text);
        Display_Time = Clock.RealTime;
    }
}
