namespace HoldTight.Game.Presentation;

/// <summary>Recolours the track, the ground and the sky each time a level loads.</summary>
public sealed class ColorManager : Component
{
    public sealed class Scheme
    {
        public Color trackColor1 = Color.White;
        public Color trackColor2 = Color.White;
        public Color groundColor = Color.White;
        public Color skyColor = Color.White;
    }

    private const float HazePaleness = 0.72f;

    public static ColorManager instance = null!;

    public List<Scheme> colorSchemes = [];

    // The shared dice were just seeded with the level number, and would pick the same scheme on every ride.
    public void ApplyRandomScheme() => ApplyScheme(colorSchemes.RandomItem(Dice.Cosmetic));

    public void ApplyScheme(Scheme scheme)
    {
        var track = Rollercoaster.instance.Transform.Find("Mesh")!.Owner.Get<MeshRenderer>()!;
        Recolour(track, scheme.trackColor1, scheme.trackColor2);
        if (Ground.instance.Exists())
            Recolour(Ground.instance.Owner.Get<MeshRenderer>()!, scheme.groundColor);

        Lighting.SkyColor = scheme.skyColor;
        Lighting.HazeColor = scheme.skyColor.Lighter(HazePaleness);
    }

    protected override void OnWake() => instance = this;

    /// <summary>Colours copies of the renderer's first materials, since other objects may share them.</summary>
    private static void Recolour(MeshRenderer renderer, params ReadOnlySpan<Color> colours)
    {
        renderer.Materials = Array.ConvertAll(renderer.Materials, material => material.Copy());
        for (var index = 0; index < colours.Length; index++)
            renderer.Materials[index].Color = colours[index];
    }
}
