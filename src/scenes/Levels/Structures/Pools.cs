/*
 * Finds the stretches where the rails run under the water level and builds a pool round each one
 * that the track also leaves again. Build walks the track's frames in ride order and passes the
 * first wet point and the next dry one to AddPool. AddPool sets an oval basin between them, with a
 * water surface, a trigger and a splash, then claims the ground.
 */
using HoldTight.Engine.Physics;
using HoldTight.Scenes.Effects;
using static HoldTight.Scenes.Levels.Paints;

namespace HoldTight.Scenes.Levels;

/// <summary>Builds a pool of water wherever a track dips low enough.</summary>
internal static class Pools
{
    public const float LowestDryRail = 1.5f;

    private const float WaterLevel = Splash.Floor + 0.3f;
    private const float HalfWidth = 5.5f;

    /// <summary>From where the rails leave the water to the rim, which they have cleared by then.</summary>
    private const float Shallows = 7;

    private const int Sides = 20;

    private static readonly Material WaterMaterial =
        new() { Color = Water.WithAlpha(0.72f), IsTransparent = true, Gloss = 1 };

    public static void Build(SceneObject level, TrackSurvey track, SitePlan site)
    {
        Vector3[] rails = [.. track.Frames.Select(frame => frame.position)];
        // There is no step clause because the body moves entry to exit. With a water level of 1.1,
        // heights of 2, 1, 0.9 and 1.3 give entry 1 and exit 3, and the search resumes at 3.
        for (int entry = 0; (entry = Array.FindIndex(rails, entry, rail => rail.Y < WaterLevel)) >= 0;)
        {
            int exit = Array.FindIndex(rails, entry, rail => rail.Y >= WaterLevel);
            // A track that ends under water has no way out to measure to, so that stretch gets no
            // pool.
            if (exit < 0)
                break;

            AddPool(level, rails[entry], rails[exit], site);
            entry = exit;
        }
    }

    private static void AddPool(SceneObject level, Vector3 entry, Vector3 exit, SitePlan site)
    {
        float wetLength = Vector3.Distance(entry, exit);
        // Only the length is stretched: 11 wet units give (5.5 + 7) / 5.5, about 2.27.
        var oval = new Vector3(1, 1, (wetLength / 2 + Shallows) / HalfWidth);
        SceneObject pool = level.AddPainted("Pool", Sketch.Draw(s => Basin(s, oval)));
        pool.Transform.SetPose(((entry + exit) / 2) with { Y = 0 }, Rotations.Look((exit - entry) with { Y = 0 }));

        var surface = new SceneObject("Water", pool);
        // The surface and the basin are stretched separately and the pool object is not, so the
        // trigger's size below stays in plain units.
        surface.Transform.LocalScale = oval;
        surface.Add(new MeshRenderer
        {
            Mesh = Sketch.Draw(s => s.Disc(White, new(0, WaterLevel, 0), HalfWidth, Sides)),
            Material = WaterMaterial,
            CastsShadows = false,
        });

        pool.Add(new BoxCollider { IsTrigger = true, Centre = new(0, WaterLevel, 0), Size = new(3, 2, wetLength) });
        WaterSplash.AddTo(pool.Add<RollercoasterWater>(), entry with { Y = WaterLevel });

        // Overlapping circles, 1.375 units apart, stand in for the oval, since a claim can only be
        // round.
        for (float along = -oval.Z + 1; along < oval.Z; along += 0.25f)
            site.Claim(pool.Transform.ToWorld(new(0, 0, along * HalfWidth)), HalfWidth + 1);
    }

    private static void Basin(Sketch s, Vector3 oval)
    {
        const float Rim = WaterLevel + 0.12f;
        using var stretched = s.At(default, scale: oval);
        s.Striped([Blue, White], default, Sides, new(HalfWidth + 0.6f, 0), new(HalfWidth + 0.45f, Rim));
        s.Banded(
            [White, Ice, Water], default, Sides,
            new(HalfWidth + 0.55f, Rim), new(HalfWidth - 0.1f, Rim), new(HalfWidth - 0.3f, 0.2f), new(0, 0.2f));
        s.Around(5, HalfWidth * 0.68f, i =>
        {
            // Undoes the turn round the circle first, so that the inverse scale meets the oval's
            // own axes and the rings come out round. Place 0 stays empty, which leaves four.
            using var round = s.At(new(0, WaterLevel, 0), yaw: -72 * i, scale: Vector3.One / oval);
            if (i > 0)
                s.Striped([Bright(i), White], default, 8, new(0.7f, 0), new(0.52f, 0.22f), new(0.32f, 0));
        });
    }
}
