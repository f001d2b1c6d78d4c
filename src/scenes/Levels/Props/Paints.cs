/*
 * Holds the palette that the drawing methods import with a static using, so that toys from
 * different classes match. Brights and Bright offer the vivid colours for random and for numbered
 * picks. AddPainted is the other half of the scheme: it shows a mesh whose colours were painted in
 * while it was built, using one shared material.
 */
namespace HoldTight.Scenes.Levels;

/// <summary>The colours that the park's toys are painted in.</summary>
internal static class Paints
{
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF1D0);
    public static readonly Color Ink = Color.Hex(0x33304A);
    public static readonly Color Red = Color.Hex(0xF0434F);
    public static readonly Color Orange = Color.Hex(0xFF9430);
    public static readonly Color Yellow = Color.Hex(0xFFD83D);
    public static readonly Color Lime = Color.Hex(0x9BE04A);
    public static readonly Color Leaf = Color.Hex(0x45BE4E);
    public static readonly Color Forest = Color.Hex(0x1F9563);
    public static readonly Color Teal = Color.Hex(0x27CDBE);
    public static readonly Color Water = Color.Hex(0x3FC8F5);
    public static readonly Color Ice = Color.Hex(0xBDEBFF);
    public static readonly Color Blue = Color.Hex(0x3B8BF5);
    public static readonly Color Purple = Color.Hex(0x9B62EE);
    public static readonly Color Pink = Color.Hex(0xFF8CC3);
    public static readonly Color Skin = Color.Hex(0xFFC9A0);
    public static readonly Color Sand = Color.Hex(0xF2CE82);
    public static readonly Color Clay = Color.Hex(0xDB7F4C);
    public static readonly Color Timber = Color.Hex(0xD09A5E);
    public static readonly Color Bark = Color.Hex(0x925A38);
    public static readonly Color Stone = Color.Hex(0xCFCBDA);
    public static readonly Color Slate = Color.Hex(0x908CA8);
    public static readonly Color Basalt = Color.Hex(0x5E4E5A);

    /// <summary>
    /// Must stay below the colours, because static fields are initialised in the order they are
    /// written; higher up it would collect unset values. Callers get this very array, so writing to
    /// it would change the choice for them all.
    /// </summary>
    public static readonly Color[] Brights = [Red, Yellow, Blue, Pink, Teal, Orange, Purple];

    /// <summary>For meshes that bring their own colours.</summary>
    public static readonly Material Matte = new() { Gloss = 0.1f };

    /// <summary>
    /// Wraps round, so 7 gives Red again. A negative index throws, because its remainder is
    /// negative too or, for multiples of 7, zero.
    /// </summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];

    public static SceneObject AddPainted(this SceneObject parent, string name, Mesh mesh, bool castsShadows = true)
    {
        var shown = new SceneObject(name, parent);
        // Matte is shared by these renderers, so a change to it shows on each of them.
        shown.Add(new MeshRenderer { Mesh = mesh, Material = Matte, CastsShadows = castsShadows });
        return shown;
    }
}
