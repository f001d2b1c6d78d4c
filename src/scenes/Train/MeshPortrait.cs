using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace HoldTight.Scenes.Train;

/// <summary>
/// Draws a vertex-coloured mesh into a square picture, as large as fits and with a border round it. One portrait can
/// draw many pictures in turn, so that its large buffers are made once rather than left behind by each picture.
/// </summary>
internal sealed class MeshPortrait(int side, int borderWidth, Color borderColor)
{
    private const float AmbientShare = 0.74f;

    /// <summary>Over the viewer's left shoulder.</summary>
    private static readonly Vector3 ToLight = new Vector3(-0.35f, 0.75f, -0.55f).Normalized();

    private readonly uint[] pixels = new uint[side * side];
    private readonly float[] depths = new float[side * side];

    /// <param name="view">The rotation of the viewer.</param>
    public SKImage Draw(Mesh mesh, Quaternion view)
    {
        Array.Clear(pixels);
        Array.Fill(depths, float.MaxValue);
        var toView = Quaternion.Inverse(view);
        var points = Array.ConvertAll(mesh.Positions, position => toView * position);
        var (min, max) = (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var scale = new Vector3(1, -1, 1) * (side - 4 * borderWidth) / MathF.Max(max.X - min.X, max.Y - min.Y);

        Corner CornerAt(int vertex) => new(
            (points[vertex] - (min + max) / 2) * scale + new Vector3(side / 2f),
            mesh.Colors[vertex].ToVector4().AsVector3() * Brightness(toView * mesh.Normals[vertex]));

        foreach (var triangle in mesh.Submeshes.SelectMany(indices => indices.Chunk(3)))
            Fill(CornerAt(triangle[0]), CornerAt(triangle[1]), CornerAt(triangle[2]));
        DrawBorder();

        var format = new SKImageInfo(side, side, SKColorType.Rgba8888);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    private static float Brightness(Vector3 normal) => AmbientShare + 0.4f * MathF.Max(0, Vector3.Dot(normal, ToLight));

    /// <summary>Twice the area of a triangle in the picture; negative if it faces away.</summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private bool IsCovered(int pixel) => depths[pixel] < float.MaxValue;

    private bool IsSurrounded(int pixel) =>
        IsCovered(pixel - 1) && IsCovered(pixel + 1) && IsCovered(pixel - side) && IsCovered(pixel + side);

    /// <summary>Runs a round pen along the edge of the shape, behind it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawBorder()
    {
        var across = Enumerable.Range(-borderWidth, 2 * borderWidth + 1).ToArray();
        int[] pen =
            [.. from y in across from x in across where x * x + y * y < borderWidth * borderWidth select y * side + x];
        var ink = borderColor.ToRgba();
        for (var pixel = 0; pixel < pixels.Length; pixel++)
        {
            if (!IsCovered(pixel) || IsSurrounded(pixel))
                continue;

            foreach (var offset in pen)
            {
                if (!IsCovered(pixel + offset))
                    pixels[pixel + offset] = ink;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Corner a, Corner b, Corner c)
    {
        var area = Area(a.Place, b.Place, c.Place);
        if (area <= 0)
            return;

        var min = Vector3.Min(a.Place, Vector3.Min(b.Place, c.Place));
        var max = Vector3.Max(a.Place, Vector3.Max(b.Place, c.Place));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var here = new Vector3(x, y, 0);
                var shares = new Vector3(
                    Area(here, b.Place, c.Place), Area(a.Place, here, c.Place), Area(a.Place, b.Place, here)) / area;
                var depth = Vector3.Dot(shares, new Vector3(a.Place.Z, b.Place.Z, c.Place.Z));
                if (Vector3.LessThanAny(shares, Vector3.Zero) || depth >= depths[y * side + x])
                    continue;

                var light = a.Light * shares.X + b.Light * shares.Y + c.Light * shares.Z;
                depths[y * side + x] = depth;
                pixels[y * side + x] = new Color(light.X, light.Y, light.Z).ToRgba();
            }
        }
    }

    /// <param name="Place">In pixels, y down.</param>
    private readonly record struct Corner(Vector3 Place, Vector3 Light);
}
