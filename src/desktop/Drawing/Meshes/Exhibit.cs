namespace HoldTight.Desktop.Drawing.Meshes;

/// <summary>A renderer as it stands in this frame.</summary>
internal struct Exhibit
{
    public MeshRenderer Renderer;
    public PreparedMesh Mesh;
    public Matrix4x4 Placement;
    public float Scale;

    /// <summary>In the world.</summary>
    public Sphere Bounds;

    /// <summary>Where a figure's posed vertices start; null until some view has needed them.</summary>
    public int? FirstPosedVertex;

    /// <summary>Null unless it is jointed.</summary>
    public SkinnedMeshRenderer? Figure;
}
