namespace HoldTight.Engine.UI;

/// <summary>Places rectangles in every frame in which it is enabled, just before drawing.</summary>
public abstract class LayoutDriver : Component
{
    private static readonly List<LayoutDriver> Running = [];

    public abstract void Arrange();

    internal static void ArrangeAll()
    {
        foreach (var driver in Running)
            driver.Arrange();
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
