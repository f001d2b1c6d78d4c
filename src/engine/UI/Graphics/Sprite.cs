using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace HoldTight.Engine.UI;

/// <summary>A picture for images. Vector art is parsed when first drawn and rasterised at the size it is shown.</summary>
public sealed class Sprite
{
    private const float CircleRadius = 64;

    // The stretched middle of a rounded box.
    private const float MiddleSide = 4;

    private static readonly ConcurrentDictionary<string, Sprite> Files = new();
    private static readonly ConcurrentDictionary<(float Radius, float Line), Sprite> Boxes = new();

    // The preloader parses too, and the library does not promise to be safe on two threads.
    private static readonly Lock Parser = new();

    // Enough to find the first element. A document type is passed over, and nothing it names is fetched.
    private static readonly XmlReaderSettings RootReader = new() { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };

    private readonly Lazy<SKPicture> art;

    private Sprite(string name, Func<SKPicture> record) => (Name, art) = (name, new Lazy<SKPicture>(record));

    public static Sprite Circle { get; } = new("circle", () => RecordBox(2 * CircleRadius, CircleRadius, line: 0));

    public string Name { get; }

    /// <summary>Width of the edges that keep their size when the picture is stretched; zero stretches it whole.</summary>
    public float Border { get; private init; }

    internal Vector2 Size => new(art.Value.CullRect.Width, art.Value.CullRect.Height);

    /// <summary>The picture in content/sprites/<paramref name="name"/>.svg.</summary>
    public static Sprite Load(ReadOnlySpan<char> name)
    {
        if (Files.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite))
            return sprite;

        var key = name.ToString();
        Files[key] = sprite = FromSvg(Content.ReadText(PathOf(key)), key);
        UIPreloader.Add(sprite);
        return sprite;
    }

    public static Sprite FromSvg(string svg, string name = "generated") => new(name, () => Parse(svg, name));

    /// <summary>A picture painted by code, y down, on a surface of the given size.</summary>
    public static Sprite Painted(string name, Vector2 size, Action<SKCanvas> paint) => new(name, () => Record(size, paint));

    /// <summary>
    /// A white box that keeps its round corners at any size; with a <paramref name="line"/> width, its frame.
    /// </summary>
    public static Sprite Rounded(float radius, float line = 0) => Boxes.GetOrAdd((radius, line), _ =>
        new Sprite("rounded", () => RecordBox(2 * radius + MiddleSide, radius, line)) { Border = radius + 1 });

    public override string ToString() => Name;

    /// <summary>Whether <see cref="Load"/> would find it. The name may come from a downloaded text.</summary>
    internal static bool Exists(ReadOnlySpan<char> name) =>
        Files.GetAlternateLookup<ReadOnlySpan<char>>().ContainsKey(name)
        || (!name.Contains("..", StringComparison.Ordinal) && Content.Locate(PathOf(name)) is not null);

    internal void Draw(SKCanvas canvas) => canvas.DrawPicture(art.Value);

    private static string PathOf(ReadOnlySpan<char> name) => $"sprites/{name}.svg";

    /// <summary>A picture that cannot be read is reported once and shown as nothing.</summary>
    private static SKPicture Parse(string text, string name)
    {
        try
        {
            CheckIsSvg(text);
            using var turn = Parser.EnterScope();
            using var svg = new SKSvg();
            var picture = svg.FromSvg(text) ?? throw new InvalidDataException("It holds no picture.");
            return Record(new Vector2(picture.CullRect.Width, picture.CullRect.Height), c => c.DrawPicture(picture));
        }
        catch (Exception error) when (error is XmlException or InvalidDataException)
        {
            EngineLog.Error($"The sprite {name} cannot be read: {error.Message.ReplaceLineEndings(" ")}");
            return Record(Vector2.One, canvas => canvas.DrawColor(SKColors.Transparent, SKBlendMode.SrcOver));
        }
    }

    /// <summary>
    /// The parser fails on an empty text, or on a document that is well formed but no picture, such as a web page
    /// saved under a sprite's name, as though the fault were its own; so both are turned away before it sees them.
    /// </summary>
    private static void CheckIsSvg(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            throw new InvalidDataException("The file is empty.");

        using var reader = XmlReader.Create(new StringReader(text), RootReader);
        reader.MoveToContent();
        if (reader.LocalName != "svg")
            throw new InvalidDataException($"It holds <{reader.LocalName}>, not an <svg> picture.");
    }

    private static SKPicture RecordBox(float side, float radius, float line) => Record(new Vector2(side), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        (paint.IsStroke, paint.StrokeWidth) = (line > 0, line);
        canvas.DrawRoundRect(line / 2, line / 2, side - line, side - line, radius - line / 2, radius - line / 2, paint);
    });

    private static SKPicture Record(Vector2 size, Action<SKCanvas> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    }
}
