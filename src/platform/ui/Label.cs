namespace Reedwater.Platform;

/// <summary>Text in its node's rectangle, with the tags of <see cref="Markup"/>. It is laid out only when somebody looks.</summary>
public sealed class Label : Visual
{
    readonly TextLayout layout = new();
    (int Revision, float Size, bool Rich, bool Bold, float Width, float Spacing) laidOut = (-1, 0, false, false, 0, 0);
    string text = "";
    char[] written = [];
    int writtenLength = -1, revision;

    /// <summary>Made from the characters of <see cref="Write"/> only when asked for.</summary>
    public string Text
    {
        get
        {
            if (writtenLength >= 0) (text, writtenLength) = (new string(written, 0, writtenLength), -1);
            return text;
        }
        set
        {
            value ??= "";
            if (!Characters.SequenceEqual(value)) revision++;
            (text, writtenLength) = (value, -1);
        }
    }

    /// <summary>
    /// Shows the characters, copied, as the text, without a new string: for a counter whose number changes while it is shown.
    /// </summary>
    public void Write(ReadOnlySpan<char> characters)
    {
        if (Characters.SequenceEqual(characters)) return;
        if (written.Length < characters.Length) written = new char[Math.Max(16, characters.Length)];
        characters.CopyTo(written);
        writtenLength = characters.Length;
        revision++;
    }

    ReadOnlySpan<char> Characters => writtenLength >= 0 ? written.AsSpan(0, writtenLength) : text;
    public float FontSize { get; set; } = 28;
    public Anchor Align { get; set; } = Anchor.Center;
    public bool Rich { get; set; } = true;
    public bool Bold { get; set; }
    public bool Wraps { get; set; } = true;
    public float LineSpacing { get; set; } = 1;

    /// <summary>Text that is too large for the rectangle is drawn smaller instead of spilling over.</summary>
    public bool Shrinks { get; set; }

    /// <summary>
    /// How many of the text's characters are drawn, tags not counted and a character beyond the basic plane counting two:
    /// a line being typed, which stands where it will stand when whole and costs no new string a frame. Null draws all.
    /// </summary>
    public int? Typed { get; set; }

    public Color? Outline { get; set; }
    public float OutlineWidth { get; set; } = 2;
    public Color? Shadow { get; set; }
    public Vector2 ShadowOffset { get; set; } = new(2, -2);

    /// <summary>The width that the text needs in order not to wrap.</summary>
    public float PreferredWidth => Lay(float.PositiveInfinity).Size.X;

    /// <summary>The height that the text needs at the rectangle's width.</summary>
    public float PreferredHeight => Laid.Size.Y;

    public int LineCount => Laid.Lines.Count;

    TextLayout Laid => Lay(Wraps ? Node.Box.Size.X : float.PositiveInfinity);

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        if (Characters.IsEmpty || Typed <= 0) return;
        float alpha = Color.A * tint.A;
        if (Shadow is { } shadow) DrawLetters(list, toScreen, ShadowOffset, 0, shadow.WithAlpha(shadow.A * alpha), tint);
        if (Outline is { } outline) DrawLetters(list, toScreen, Vector2.Zero, OutlineWidth, outline.WithAlpha(outline.A * alpha), tint);
        DrawLetters(list, toScreen, Vector2.Zero, 0, null, tint);
    }

    TextLayout Lay(float width)
    {
        var wanted = (revision, FontSize, Rich, Bold, width, LineSpacing);
        if (laidOut != wanted) layout.Set(Characters, new(FontSize, null, Bold), Rich, width, LineSpacing);
        laidOut = wanted;
        return layout;
    }

    void DrawLetters(DrawList list, in Matrix3x2 toScreen, Vector2 offset, float thicken, Color? ink, Color tint)
    {
        var (text, rect, align, atlas) = (Laid, Node.Box.Local, Align.Point(), Fresh<GlyphAtlas>.Value);
        float fit = Shrinks ? Math.Clamp(MathF.Min(rect.Width / text.Size.X, rect.Height / text.Size.Y), 0.3f, 1) : 1;
        float top = rect.Max.Y - (rect.Height - text.Size.Y * fit) * (1 - align.Y);
        bool upright = toScreen is { M11: 1, M22: 1 };
        int untyped = Typed ?? int.MaxValue;
        foreach (var line in text.Lines)
        {
            var pen = offset + new Vector2(rect.X + (rect.Width - line.Width * fit) * align.X, top - line.Baseline * fit);
            for (int i = line.First; i < line.End; pen.X += text.Letters[i++].Advance * fit)
            {
                var (codePoint, style, _) = text.Letters[i];
                if (untyped <= 0) return;
                untyped -= codePoint > char.MaxValue ? 2 : 1;
                if (codePoint <= ' ') continue;
                float size = style.Size * fit, stroke = 4 * thicken + (style.Bold ? size / 16 : 0);
                var glyph = atlas.Get(codePoint, Math.Max(1, (int)MathF.Round(size * list.Zoom)), (int)MathF.Round(stroke * list.Zoom));
                if (glyph is null) continue;

                // Upright text is set pixel for pixel, which is what keeps it sharp.
                float scale = MathF.Max(size / glyph.Size, 1 / list.Zoom) is var exact && exact * list.Zoom < 1.1f ? 1 / list.Zoom : exact;
                var origin = upright ? list.Snap(pen + toScreen.Translation) - toScreen.Translation : pen;
                var corner = origin + glyph.Corner * scale;
                var color = ink ?? (style.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color) * tint;
                list.Add(glyph.Page, glyph.Area, Rect.Between(corner, corner + glyph.Area.Size * scale), toScreen, color);
            }
        }
    }
}
