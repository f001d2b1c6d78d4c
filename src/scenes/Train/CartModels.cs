using static HoldTight.Game.Ride.RollercoasterCart;

namespace HoldTight.Scenes.Train;

/// <summary>The look of each kind of cart. The one that leads a train has a figurehead, about 0.9 long.</summary>
public static class CartModels
{
    private static readonly Material Paintwork = new() { Gloss = 0.45f };

    /// <summary>Each kind of cart, leading and following. A mesh is modelled once, by whoever first needs it.</summary>
    private static readonly Dictionary<(CartType Type, bool Leads), Lazy<Mesh>> Meshes = (
        from type in Enum.GetValues<CartType>()
        from leads in (bool[])[true, false]
        select (type, leads)).ToDictionary(key => key, key => new Lazy<Mesh>(() => DesignOf(key.type).Model(key.leads)));

    /// <summary>Models every cart on workers, ahead of the shop and the first train. Models touch nothing else.</summary>
    public static void ModelAhead() => Task.Run(() => Parallel.ForEach(Meshes.Values, mesh => _ = mesh.Value));

    /// <summary>The model alone, with no riders.</summary>
    public static SceneObject Build(CartType type, SceneObject? parent, bool leads = true)
    {
        var model = new SceneObject($"{type} Model", parent);
        model.Add(new MeshRenderer { Mesh = MeshOf(type, leads), Material = Paintwork });
        return model;
    }

    public static Mesh MeshOf(CartType type, bool leads = true) => Meshes[(type, leads)].Value;

    private static CartDesign DesignOf(CartType type) => type switch
    {
        CartType.DEFAULT => new ClassicCart(),
        CartType.LOG => new LogCart(),
        CartType.ROCKET => new RocketCart(),
        CartType.DUCK => new DuckCart(),
        CartType.BATHTUB => new BathtubCart(),
        CartType.RACER => new RacerCart(),
        CartType.SHARK => new SharkCart(),
        CartType.PIRATE => new PirateCart(),
        CartType.DRAGON => new DragonCart(),
        CartType.ROYAL => new RoyalCart(),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
