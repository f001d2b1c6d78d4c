/*
 * Assembles riders from the skeleton, mesh, skins and clips. BuildFigure makes the part common to
 * both kinds, and AddSeated then adds bodies, joints, sounds, dust and flight for one that can be
 * thrown. Meshes, materials and painted skins are made once and shared by all figures, so a change
 * to one of them shows on each figure that uses it.
 */
using HoldTight.Engine.Physics;
using HoldTight.Scenes.Effects;

namespace HoldTight.Scenes.Train;

/// <summary>Riders stand on their origin and face +z.</summary>
public static class RiderTemplates
{
    private const string LooksPath = "riders.json";

    /// <summary>
    /// Read and painted when the class is first initialised, one texture for each look. An empty or
    /// missing list makes that initialisation fail, and the class is then unusable for the rest of
    /// the run.
    /// </summary>
    private static readonly List<Texture> Skins = [.. ReadLooks().Select(RiderSkin.Paint)];

    /// <summary>Chosen by the remote "passenger_material": soft, shiny plastic, or flat cartoon colour.</summary>
    private static readonly List<Material> Finishes =
        [new() { Gloss = 0.1f }, new() { Gloss = 0.8f }, new() { IsLit = false }];

    private static readonly Material Glue = new() { Color = Color.Hex(0x7CF03A), Gloss = 1 };
    private static readonly Mesh GlueBlob = ModelGlue();

    /// <summary>
    /// Built on first request, after which Walker returns the same figure each time.
    /// </summary>
    private static readonly Lazy<RollercoasterPassenger> WalkingFigure =
        new(() => Template.Build(() => BuildFigure("Walker", null, out _)));

    /// <summary>The figure that takes a rider's place to leave the station. It has no bodies.</summary>
    public static RollercoasterPassenger Walker => WalkingFigure.Value;

    /// <summary>A rider who can be thrown.</summary>
    internal static RollercoasterPassenger AddSeated(SceneObject cart, Vector3 place)
    {
        var rider = BuildFigure("Rider", cart, out var skeleton);
        rider.Transform.LocalPosition = place;
        skeleton.Torso.Owner.Parent!.Add<RandomAnimationOffset>();

        // Must come before the BodyOf calls below, which count on every bone having its body.
        Ragdoll.Fit(skeleton);
        // In the order of Bones, so the trunk is first and the head second.
        rider.bodies = [.. skeleton.Bones.Select(BodyOf)];
        rider.mainBody = BodyOf(skeleton.Torso);
        rider.head = BodyOf(skeleton.Head);

        // Two thuds to a landing; all ten bodies would rattle.
        var trunk = rider.mainBody.Owner;
        // On the trunk and the head only.
        trunk.Add<ImpactSound>();
        rider.head.Owner.Add<ImpactSound>();
        LandingDust.AddTo(rider.mainBody);

        var (left, right) = (skeleton.Sides[0], skeleton.Sides[1]);
        // RiderFlight reverses the push from one entry to the next, so the order matters: left arm
        // and right leg stroke together, against right arm and left leg, as in a crawl.
        Transform[] paddles = [left.Forearm, right.Forearm, right.Shin, left.Shin];
        // Sits on the trunk because it listens for contacts, and the trunk's are the ones that end
        // the flight.
        trunk.Add(new RiderFlight { Rider = rider, Trail = FlightTrail.Add(trunk), Paddles = [.. paddles.Select(BodyOf)] });
        return rider;
    }

    /// <summary>
    /// A null cart gives a figure without a parent that idles on straight legs; with a cart, the
    /// legs are bent for the seat.
    /// </summary>
    private static RollercoasterPassenger BuildFigure(string name, SceneObject? cart, out RiderSkeleton skeleton)
    {
        var figure = new SceneObject(name, cart);
        var model = new SceneObject("Model", figure);
        skeleton = new RiderSkeleton(model);

        var renderer = model.Add(new SkinnedMeshRenderer { Mesh = RiderMesh.Shared, Material = Finishes[0] });
        // Bones must keep the order that RiderMesh numbered them in, or parts would follow the
        // wrong joints.
        renderer.Bind(skeleton.Bones);
        RiderClips.Add(model, skeleton, seated: cart is not null);

        // Hidden until something activates it, and a child of the torso so that it moves with the
        // rider.
        var blob = new SceneObject("Sticky Blob", skeleton.Torso.Owner) { Active = false };
        blob.Add(new MeshRenderer { Mesh = GlueBlob, Material = Glue, CastsShadows = false });
        return figure.Add(new RollercoasterPassenger { materials = Finishes, textures = Skins, stickyBlob = blob });
    }

    /// <summary>Each rider wears one of the looks, so there must be one to wear.</summary>
    private static RiderLook[] ReadLooks() => Content.ReadJson<RiderLook[]>(LooksPath) is { Length: > 0 } looks
        ? looks
        : throw new ContentException(LooksPath, "it needs at least one rider.");

    private static Body BodyOf(Transform bone) => bone.Owner.Get<Body>()!;

    /// <summary>
    /// Three overlapping lumps about the hip joint, reaching 0.38 to either side. The outer two are
    /// offset forwards and backwards to make the blob uneven.
    /// </summary>
    private static Mesh ModelGlue() => new MeshBuilder()
        .Ellipsoid(new Vector3(0, 0.09f, 0), new Vector3(0.27f, 0.13f, 0.22f), sides: 7)
        .Ellipsoid(new Vector3(-0.26f, 0.08f, 0.04f), new Vector3(0.12f, 0.13f, 0.12f), sides: 5)
        .Ellipsoid(new Vector3(0.26f, 0.08f, -0.04f), new Vector3(0.12f, 0.13f, 0.12f), sides: 5)
        .Build();
}
