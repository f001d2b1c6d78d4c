/*
 * Fills in a curve's settings and runs it, which turns the bare spline into a visible track. Build
 * describes the rails, pillars, sleepers and guide arrows from the profiles and meshes made here,
 * then executes and spawns them, and only then sets the materials. Cross-sections are measured
 * from the line midway between the rails, with the spine below it.
 */
using Drovik;

namespace HoldTight.Scenes.Levels;

/// <summary>Sets the spline toolkit to build a track: twin rails on a spine, sleepers, pillars and guide arrows.</summary>
internal static class TrackGeometry
{
    /// <summary>From the rails down to the middle of the spine.</summary>
    public const float SpineDepth = 0.45f;

    public const float SpineRadius = 0.24f;

    private const float Gauge = 0.9f;
    private const float RailRadius = 0.11f;
    private const float PillarRadius = 0.2f;
    private const float SleeperSpacing = 0.95f;

    /// <summary>Arrows turn red over crests with a radius under eight times this.</summary>
    private const float ArrowSpacing = 1.25f;

    // The colour schemes paint the first material and the second.
    private const int RailSubmesh = 0;
    /// <summary>
    /// These two numbers index the Materials array set at the end of Build, so its order has to
    /// match them.
    /// </summary>
    private const int SupportSubmesh = 1;

    private static readonly DVK_Profile Rails = new()
    {
        profiles =
        [
            Tube(new(-Gauge / 2, 0), RailRadius, sides: 5, RailSubmesh),
            Tube(new(Gauge / 2, 0), RailRadius, sides: 5, RailSubmesh),
            Tube(new(0, -SpineDepth), SpineRadius, sides: 6, RailSubmesh),
        ],
    };

    /// <summary>
    /// Centred on its own origin, because each pillar's offset moves it down to the spine.
    /// </summary>
    private static readonly DVK_Profile Column = new() { profiles = [Tube(default, PillarRadius, sides: 6, SupportSubmesh)] };

    public static void Build(DVK_CurveTools curve, List<Support> supports)
    {
        curve.extruders = [new() { name = "Rails", profile = Rails, maxAngleError = 4.5f, smallestStep = 0.5f }];
        // Reads totalLength, so the curve must be measured before Build is called, or the columns'
        // end offsets come out wrong.
        curve.pillars = [.. supports.Select(support => Pillar(support, curve.totalLength))];
        curve.distributers =
        [
            new()
            {
                name = "Sleepers",
                meshes = [Sketch.Draw(Sleeper)],
                spacing = SleeperSpacing,
                submeshIndex = SupportSubmesh,
            },
        ];
        curve.instantiators =
        [
            new()
            {
                name = "Guides",
                templateObjects = [Template.Build(Arrow)],
                spacing = ArrowSpacing,
                startOffset = TrackLayout.StartDistance + 3,
                endOffset = ArrowSpacing,
            },
        ];

        // The order matters: the settings above must be complete before Execute, and meshGO is
        // used without a null check once Spawn has run.
        curve.Execute(force: true);
        curve.Spawn();
        curve.meshGO!.Name = "Mesh";
        // The first material is for the rails and spine, the second for sleepers and pillars.
        curve.meshGO.Get<MeshRenderer>()!.Materials = [new() { Gloss = 0.6f }, new() { Gloss = 0.2f }];
    }

    /// <summary>Offsets that leave no length between them make a single column.</summary>
    private static DVK_CurveTools.Pillar Pillar(Support support, float trackLength) => new()
    {
        profile = Column,
        startOffset = support.Distance,
        endOffset = trackLength - support.Distance,
        offset = new Vector2(0, -SpineDepth),
        orientationYUp = support.Lean is null,
        angle = support.Lean ?? 0,
        length = Vector3.Distance(support.Top, support.Foot),
    };

    /// <summary>
    /// The points start at the bottom and go round by way of the left. Five sides therefore give a
    /// rail a flat edge on top, and six give the spine a corner there.
    /// </summary>
    private static DVK_Profile.Profile Tube(Vector2 centre, float radius, int sides, int submesh) => new()
    {
        close = true,
        submeshIndex = submesh,
        vertices =
        [
            .. Enumerable.Range(0, sides).Select(side => MathF.Tau * side / sides).Select(angle =>
                new Vector4(centre - radius * new Vector2(MathF.Sin(angle), MathF.Cos(angle)), angle, 0)),
        ],
    };

    /// <summary>A wedge that joins both rails to the spine.</summary>
    private static void Sleeper(Sketch s)
    {
        // Lets the wedge be drawn with corners at 1 and -1. Its keel ends 0.58 below the rails,
        // inside the spine, which reaches from 0.21 to 0.69 down, so the joint is hidden.
        using var lying = s.At(new(0, -0.03f, 0), scale: new(Gauge / 2 + 0.06f, SpineDepth + 0.1f, 0.13f));
        Vector3 left = new(-1, 0, -1), right = new(1, 0, -1), keel = new(0, -1, -1), back = new(0, 0, 2);
        s.Face(Color.White, left, left + back, right + back, right);
        s.Face(Color.White, left, right, keel);
        // Goes round the opposite way to the front triangle, since it has to face backward.
        s.Face(Color.White, right + back, left + back, keel + back);
        s.BothSides(() => s.Face(Color.White, right, right + back, keel + back, keel));
    }

    /// <summary>One between the rails and one outside each, since the top of a crest is hidden from the side.</summary>
    private static void Chevrons(Sketch s)
    {
        Chevron(new(0, RailRadius, 0), roll: 0, halfWidth: 0.36f);
        // Rolled a quarter turn to stand upright, and 0.02 clear of the rail's outer side so that
        // it does not cut into it.
        s.BothSides(() => Chevron(new(Gauge / 2 + RailRadius + 0.02f, 0, 0), roll: -90, halfWidth: 0.2f));

        void Chevron(Vector3 centre, float roll, float halfWidth)
        {
            using var placed = s.At(centre, roll: roll);
            // Half a chevron, mirrored into a whole. Its middle is 0.35 further along +Z than its
            // ends, so it points forward.
            s.BothSides(() =>
                s.Face(
                    Color.White, new(0, 0, -0.15f), new(0, 0, 0.5f), new(halfWidth, 0, 0.15f),
                    new(halfWidth, 0, -0.5f)));
        }
    }

    private static SceneObject Arrow()
    {
        var arrow = new SceneObject("Arrow");
        // The chevrons are single faces with no thickness, so the material is double-sided to show
        // them from behind as well.
        arrow.Add(new MeshRenderer
        {
            Mesh = Sketch.Draw(Chevrons),
            Material = new Material { IsLit = false, IsDoubleSided = true },
            CastsShadows = false,
        });
        return arrow;
    }
}
