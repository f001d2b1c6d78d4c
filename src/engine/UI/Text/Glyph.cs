namespace HoldTight.Engine.UI;

/// <summary>A shaped glyph, an inline icon or a line end. Lengths are in ems, so one shaping serves every size.</summary>
internal struct Glyph
{
    public Typeface? Face;
    public ushort Id;
    public Sprite? Icon;
    public float Advance;

    /// <summary>How much its outline is fattened all round.</summary>
    public float Swell;

    /// <summary>From the pen, y up.</summary>
    public Vector2 Offset;

    /// <summary>Nesting of writing directions: odd levels run right to left.</summary>
    public int Level;

    public bool IsSpace;
    public bool EndsLine;
    public bool StartsWord;

    /// <summary>False for marks and other glyphs that must stay with the one before.</summary>
    public bool StartsCluster;
}
