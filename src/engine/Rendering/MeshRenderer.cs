namespace HoldTight.Engine.Rendering;

/// <summary>Shows a mesh at its object's place.</summary>
public class MeshRenderer : Component
{
    private static readonly List<MeshRenderer> Running = [];
    private int runningIndex;

    /// <summary>Every renderer that is enabled on an active object, in no particular order.</summary>
    public static IReadOnlyList<MeshRenderer> All => Running;

    public Mesh? Mesh { get; set; }

    /// <summary>One for each submesh; the last serves for any beyond. Materials are shared between renderers.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material; setting it replaces them all.</summary>
    [NotCloned]
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>Takes the place of the materials' colour on this renderer alone.</summary>
    public Color? ColorOverride { get; set; }

    /// <summary>Takes the place of the materials' texture on this renderer alone.</summary>
    public Texture? TextureOverride { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>False spares a big, distant thing the cost of showing shadows' outlines.</summary>
    public bool ShowsShadows { get; set; } = true;

    protected override void OnEnable()
    {
        runningIndex = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Running[runningIndex] = Running[^1];
        last.runningIndex = runningIndex;
        Running.RemoveAt(Running.Count - 1);
    }
}
