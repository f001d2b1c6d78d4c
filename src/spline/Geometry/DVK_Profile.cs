namespace Drovik;

/// <summary>Cross-sections that are swept along a curve together, such as a pair of rails and their spine.</summary>
public sealed class DVK_Profile
{
    /// <summary>One cross-section. Seen along the track, its vertices run clockwise round the solid.</summary>
    public sealed class Profile
    {
        /// <summary>In place of a normal's angle: each of the vertex's two faces keeps its own normal.</summary>
        public const float HardEdge = 999;

        /// <summary>
        /// X to the track's right, Y up, Z the normal's angle in radians (0 is down, a quarter turn is left) or
        /// <see cref="HardEdge"/>, W the texture coordinate across the profile.
        /// </summary>
        public List<Vector4> vertices = [];

        public bool close;

        /// <summary>The coordinate across the profile goes to U, and the one along the curve to V.</summary>
        public bool uvIsU = true;

        /// <summary>The coordinate across the profile of the vertex that closes it.</summary>
        public float loopUV;

        public int submeshIndex;

        // An editor's state.
        public float profileLength;
        public List<int> selection = [];
        public Vector2 pivot;

        internal int VerticesPerRing => vertices.Count + (close ? 1 : 0) + vertices.Count(v => v.Z == HardEdge);

        /// <summary>A copy that takes the selection over from its source.</summary>
        public static Profile Clone(Profile source)
        {
            var copy = (Profile)source.MemberwiseClone();
            copy.vertices = [.. source.vertices];
            copy.selection = [.. source.selection];
            source.selection.Clear();
            return copy;
        }
    }

    public List<Profile> profiles = [];

    // An editor's settings.
    public int selectedProfile;
    public bool snap = true;
    public bool showLabels = true;
    public bool showPivot = true;
    public bool autoUpdateNormals = true;
    public bool normalizeUVs = true;
}
