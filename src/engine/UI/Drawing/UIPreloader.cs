namespace HoldTight.Engine.UI;

/// <summary>
/// Opens the fonts and parses sprites on a worker, ahead of the frames that first show them. A host with a window
/// starts it; without one nothing is ever drawn, and the work is spared.
/// </summary>
public static class UIPreloader
{
    private static Task? queue;

    public static void Start() => queue ??= Task.Run(() =>
    {
        Fonts.Inter(FontWeight.Bold);

        // The first picture costs far more than the rest, because the parser is compiled for it.
        _ = Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><path d="M0 0H9V9Z"/></svg>""")
            .Size;
    });

    internal static void Add(Sprite sprite) => queue = queue?.ContinueWith(_ => sprite.Size, TaskScheduler.Default);
}
