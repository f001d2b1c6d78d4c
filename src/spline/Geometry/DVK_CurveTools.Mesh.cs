using HoldTight.Engine.Rendering;

namespace Drovik;

// The one mesh that holds all of a curve's strands, pillars and distributed copies.
public sealed partial class DVK_CurveTools
{
    public Extruder[] extruders = [];
    public Pillar[] pillars = [];
    public Distributer[] distributers = [];
    public Instantiator[] instantiators = [];

    public SceneObject? meshGO;
    public Mesh? mesh;

    /// <summary>Give the mesh tangents.</summary>
    public bool tangents;

    /// <summary>Without it, only a forced <see cref="Execute"/> rebuilds the mesh.</summary>
    public bool autoUpdate = true;

    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> triangles = [];

    // For each generated part: its submesh, and the range of triangle indices that it filled.
    private readonly List<int> submeshIndices = [];
    private readonly List<int> submeshStart = [];
    private readonly List<int> submeshEnd = [];

    /// <summary>Rebuilds the mesh. Instantiators are left to <see cref="Spawn"/>.</summary>
    public void Execute(bool force)
    {
        if (points.Count < 2)
        {
            mesh?.Clear();
            return;
        }

        if (!FindMeshObject() || !(autoUpdate || force))
            return;

        PrepareMesh();
        Array.ForEach(extruders, Extrude);
        Array.ForEach(pillars, PillarMaker);
        Array.ForEach(distributers, Distribute);
        if (vertices.Count > 0)
            UpdateMesh();
    }

    /// <summary>Makes the mesh's object beside the curve's, at the origin: vertices are world positions.</summary>
    public void CreateMeshGO()
    {
        meshGO = new SceneObject("DVK_Mesh");
        meshGO.Add<MeshRenderer>();
        meshGO.Transform.SetParent(Transform.Parent, keepWorldPose: true);
        meshGO.Transform.SiblingIndex = Transform.SiblingIndex + 1;
    }

    public void PrepareMesh()
    {
        vertices.Clear();
        normals.Clear();
        uvs.Clear();
        triangles.Clear();
        submeshIndices.Clear();
        submeshStart.Clear();
        submeshEnd.Clear();

        MeshRenderer renderer = meshGO!.Get<MeshRenderer>() ?? meshGO.Add<MeshRenderer>();
        mesh = renderer.Mesh ??= new Mesh { Name = "Mesh" };
        mesh.Clear();
    }

    public void UpdateMesh()
    {
        mesh!.Positions = [.. vertices];
        mesh.Normals = [.. normals];
        mesh.Uvs = [.. uvs];
        mesh.Submeshes = [.. Enumerable.Range(0, submeshIndices.DefaultIfEmpty().Max() + 1).Select(TrianglesOf)];
        if (tangents)
            mesh.RecalculateTangents();
    }

    private bool FindMeshObject()
    {
        bool hasGenerators = extruders.Length + pillars.Length + distributers.Length + instantiators.Length > 0;
        if (hasGenerators && !meshGO.Exists())
            CreateMeshGO();

        // Clear destroys the mesh object's children, which must never be the curve's own.
        if (meshGO == Owner)
            meshGO = null;
        return meshGO.Exists();
    }

    private void BeginPart(int submesh)
    {
        submeshIndices.Add(submesh);
        submeshStart.Add(triangles.Count);
    }

    private void EndPart() => submeshEnd.Add(triangles.Count);

    private int[] TrianglesOf(int submesh) =>
    [
        .. Enumerable.Range(0, submeshIndices.Count)
            .Where(part => submeshIndices[part] == submesh)
            .SelectMany(part => triangles[submeshStart[part]..submeshEnd[part]]),
    ];

    private void AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
    }

    /// <summary>Holds a generator's offsets within the curve, and returns the length left between them.</summary>
    private float ClampOffsets(Generator generator)
    {
        generator.startOffset = Math.Clamp(generator.startOffset, 0, totalLength);
        generator.endOffset = Math.Clamp(generator.endOffset, 0, totalLength);
        return totalLength - generator.startOffset - generator.endOffset;
    }

    private static Vector3 Shifted(in Point frame, Vector2 offset, bool yUp) =>
        frame.position + frame.right * offset.X + (yUp ? Vector3.UnitY : frame.up) * offset.Y;
}
