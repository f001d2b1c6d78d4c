namespace HoldTight.Engine.Rendering;

/// <summary>Shows a jointed figure in one draw: each vertex rigidly follows the bone that its mesh names.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public Transform[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's own.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Attaches the bones as they stand now, which is the pose that the mesh was modelled in.</summary>
    public void Bind(params Transform[] bones)
    {
        Bones = bones;
        BindPoses = Array.ConvertAll(bones, bone =>
        {
            Matrix4x4.Invert(bone.LocalToWorld, out var worldToBone);
            return Transform.LocalToWorld * worldToBone;
        });
    }

    public Matrix4x4 MeshToWorld(int bone) => BindPoses[bone] * Bones[bone].LocalToWorld;
}
