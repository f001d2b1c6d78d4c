namespace HoldTight.Engine.Rendering;

/// <summary>Looks along its object's forward axis, into the window or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The camera that draws into the window.</summary>
    public static Camera? Main => Running.Find(static camera => camera.Target is null);

    /// <summary>Set by the host: draws a camera at once and reads the picture into its target's pixels.</summary>
    public static Action<Camera>? ReadBack { get; set; }

    /// <summary>Degrees, from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 600;

    /// <summary>One bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    public RenderTexture? Target { get; set; }

    /// <summary>Null for the sky and its haze.</summary>
    public Color? Background { get; set; }

    private Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    public bool Sees(int layer) => (LayerMask & 1 << layer) != 0;

    /// <returns>Pixels in x and y, and in z the distance ahead, which is negative behind the camera.</returns>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Inverse(Transform.Rotation) * (point - Transform.Position);
        var focalLength = PixelSize.Y / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        return seen.Z == 0 ? default : new Vector3(PixelSize / 2 + seen.AsVector2() * focalLength / seen.Z, seen.Z);
    }

    /// <summary>Draws into the target now, and returns a copy of the picture.</summary>
    public Texture Capture()
    {
        var target = Target ?? throw new InvalidOperationException($"{this} has no texture to draw into.");
        ReadBack?.Invoke(this);
        return new Texture(target.Width, target.Height, [.. target.Pixels]);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
