using HoldTight.Engine.Physics;

namespace HoldTight.Scenes.Levels;

/// <summary>Stands a theme's props round the track, merged into one mesh for each square of ground.</summary>
internal sealed class Planter(SceneObject level, SitePlan site, Dice dice)
{
    private const float ChunkSide = 48;
    private const int AttemptsPerProp = 12;
    private const float NearestLandmark = 14;
    private const float LandmarkStep = 3;

    /// <summary>Degrees by which a prop may turn away from the camera.</summary>
    private const float Askew = 40;

    /// <summary>Props stand this many times their height from the track at most: small ones are lost further off.</summary>
    private const float ReachPerHeight = 8;

    private const float LeastReach = 13;
    private const int GroveCount = 22;
    private const int GroveSize = 7;
    private const float GroveRadius = 11;
    private const float GroveDistance = 80;

    private readonly SceneObject scenery = new("Scenery", level);
    private readonly Dictionary<(int X, int Z), MeshBuilder> chunks = [];

    public void Plant(SceneryTheme theme)
    {
        for (int i = 0; i < theme.Landmarks.Length; i++)
            PlantLandmark(dice.Pick(PropCatalogue.VariantsOf(theme.Landmarks[i])), i / (float)theme.Landmarks.Length);

        // The widest first, while there is room for them.
        var props = theme.Props.SelectMany(kind => Enumerable.Repeat(kind.Key, kind.Value))
            .Select(name => dice.Pick(PropCatalogue.VariantsOf(name)))
            .OrderByDescending(prop => prop.Radius);
        foreach (Prop prop in props)
            Scatter(prop);

        for (int grove = 0; grove < GroveCount; grove++)
            PlantGrove(PropCatalogue.VariantsOf(theme.Forest));

        foreach (MeshBuilder chunk in chunks.Values)
            scenery.AddPainted("Props", chunk.Build());
    }

    /// <summary>On the nearest free ground straight behind the train, when it is that far through its ride.</summary>
    private void PlantLandmark(Prop landmark, float fraction)
    {
        int sight = (int)(TrackLayout.StartDistance + fraction * site.Sights.Count) % site.Sights.Count;
        Vector3 foot = (site.Sights[sight] with { Y = 0 }) + SitePlan.Away * (NearestLandmark + landmark.Height);
        while (!TryPlant(landmark, foot, scale: 1))
            foot += SitePlan.Away * LandmarkStep;
    }

    private void Scatter(Prop prop)
    {
        float reach = LeastReach + ReachPerHeight * prop.Height;
        for (int attempt = 0; attempt < AttemptsPerProp; attempt++)
        {
            // Thickest beside the track, and reaching further on the side that the camera looks to.
            Vector3 direction = Rotations.Euler(0, dice.Range(0f, 360), 0) * Vectors.Forward + SitePlan.Away * 0.45f;
            Vector3 foot = (dice.Pick(site.Sights) with { Y = 0 }) + direction * reach * dice.Value;
            if (TryPlant(prop, foot, scale: dice.Range(0.85f, 1.2f)))
                return;
        }
    }

    private void PlantGrove(IReadOnlyList<Prop> trees)
    {
        Vector3 direction = Rotations.Euler(0, dice.Range(-50f, 50), 0) * SitePlan.Away;
        Vector3 centre = dice.Pick(site.Sights) + direction * GroveDistance * dice.Range(0.8f, 1.3f);
        for (int tree = 0; tree < GroveSize; tree++)
            TryPlant(dice.Pick(trees), (centre + dice.Direction() * GroveRadius) with { Y = 0 }, dice.Range(1.2f, 1.8f));
    }

    private bool TryPlant(Prop prop, Vector3 foot, float scale)
    {
        if (!site.TryClaim(foot, prop.Radius * scale, prop.Height * scale))
            return false;

        Quaternion rotation = CameraFraming.Facing * Rotations.Euler(0, dice.Range(-Askew, Askew), 0);
        MeshBuilder chunk = ChunkAt(foot);
        using (chunk.At(foot, rotation, new Vector3(scale)))
            chunk.Add(prop.Mesh);

        if (prop.MovingPart is { } part)
        {
            SceneObject moving = scenery.AddPainted("Moving part", part.Mesh);
            moving.Transform.SetPose(foot + rotation * part.Pivot * scale, rotation);
            moving.Transform.LocalScale = new Vector3(scale);
            moving.Add(new Spinner { Spin = part.Spin });
        }

        if (prop.Core is var (radius, height))
        {
            // Sunk halfway, so that the capsule's upper half is the prop.
            var solid = new SceneObject("Solid", scenery);
            solid.Transform.LocalPosition = foot;
            solid.Add(new CapsuleCollider { Radius = radius * scale, Height = 2 * height * scale });
        }

        return true;
    }

    private MeshBuilder ChunkAt(Vector3 foot)
    {
        var square = ((int)MathF.Floor(foot.X / ChunkSide), (int)MathF.Floor(foot.Z / ChunkSide));
        if (!chunks.TryGetValue(square, out MeshBuilder? chunk))
            chunks[square] = chunk = new MeshBuilder();
        return chunk;
    }
}
