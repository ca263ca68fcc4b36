namespace Reedwater.Game;

/// <summary>One line of the fight's log. It keeps its own typing and fading, whichever cell shows it.</summary>
public sealed class TFights_Text(string text)
{
    public Countdown Fader_Time = new(0.25f);

    public string Text => text;

    /// <summary>Null until the line is first shown.</summary>
    public TypedText? Tag_List { get; private set; }

    public int Text_Count => Tag_List?.Length ?? 0;

    /// <summary>How many characters have been typed.</summary>
    public int Text_Idx { get; set; }

    /// <summary>The real time at which typing began.</summary>
    public float Display_Time { get; private set; }

    public void BeginTyping()
    {
        Tag_List = new(text);
        Display_Time = Clock.RealTime;
    }
}
