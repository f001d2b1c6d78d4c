/*
 * Names the numbers that the class's OpenGL function pointers take. The OpenGL standard fixes
 * them, and they are plain uints, so the compiler cannot notice one passed in the wrong place.
 */
namespace HoldTight.Desktop.Graphics;

internal static partial class Gl
{
    public const uint Triangles = 0x0004;
    public const uint CullFace = 0x0B44, DepthTest = 0x0B71, Blend = 0x0BE2;
    /// <summary>
    /// ClipDistance is the switch for a shader's first clip distance; the following ones count up
    /// from it.
    /// </summary>
    public const uint PolygonOffsetFill = 0x8037, ClipDistance = 0x3000;
    public const uint DepthBufferBit = 0x0100, ColorBufferBit = 0x4000;
    public const uint None = 0, One = 1, OneMinusSourceAlpha = 0x0303, LessOrEqual = 0x0203;
    public const uint UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;

    public const uint ArrayBuffer = 0x8892, ElementArrayBuffer = 0x8893;
    public const uint StreamDraw = 0x88E0, StaticDraw = 0x88E4;

    /// <summary>
    /// Texture0 is the first texture unit, and unit n is Texture0 + n.
    /// </summary>
    public const uint Texture2D = 0x0DE1, Texture2DMultisample = 0x9100, Texture0 = 0x84C0;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const uint CompareMode = 0x884C, CompareToTexture = 0x884E;
    /// <summary>
    /// LinearMipmapNearest blends texels within the one smaller copy that fits best, so it needs
    /// those copies to exist.
    /// </summary>
    public const uint Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701;
    public const uint ClampToEdge = 0x812F;
    public const uint Rgba = 0x1908, Rgba8 = 0x8058, DepthComponent = 0x1902, Depth16 = 0x81A5, Depth24 = 0x81A6;

    public const uint Framebuffer = 0x8D40, Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
}
