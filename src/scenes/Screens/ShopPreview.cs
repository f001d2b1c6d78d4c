namespace HoldTight.Scenes.Screens;

/// <summary>A turntable far below the park, and the camera that films it for the shop.</summary>
internal static class ShopPreview
{
    private const float SecondsPerTurn = 9;

    private static readonly Vector3 Place = new(0, -1000, 0);

    /// <returns>The camera. Its parent holds the whole display.</returns>
    public static Camera Build(CartShopManager stock)
    {
        var display = new SceneObject("Shop Display");
        display.Transform.Position = Place;

        var turntable = new SceneObject("Turntable", display) { Layer = CartShopManager.PreviewLayer };
        turntable.Add(new MeshRenderer { Mesh = Stand(), Material = new Material(), CastsShadows = false })
            .Looping(SecondsPerTurn, state =>
                state.Turn(turntable.Transform, new Vector3(0, 130, 0), new Vector3(0, 490, 0), Ease.Linear));

        // A leading cart's nose reaches forward, so its middle lies ahead of its origin.
        var mount = new SceneObject("Mount", turntable);
        mount.Transform.LocalPosition = new Vector3(0, 0, -0.35f);
        stock.shopItem = new SceneObject("Cart", mount);

        var camera = new SceneObject("Shop Camera", display).Add(new Camera
        {
            Target = new RenderTexture(800, 600),
            LayerMask = 1 << CartShopManager.PreviewLayer,
            Background = Color.Clear,
            FieldOfView = 26,
            Far = 20,
        });
        camera.Transform.LocalPosition = new Vector3(0, 2.8f, -6.1f);
        camera.Transform.LookAt(Place + new Vector3(0, 0.55f, 0));
        return camera;
    }

    private static Mesh Stand() => new MeshBuilder()
        .Paint(Palette.Paper).Cylinder(new Vector3(0, -0.1f, 0), Vector3.Zero, 1.4f, sides: 48)
        .Paint(Palette.Gold).Cylinder(new Vector3(0, -0.26f, 0), new Vector3(0, -0.04f, 0), 1.52f, sides: 48)
        .Build();
}
