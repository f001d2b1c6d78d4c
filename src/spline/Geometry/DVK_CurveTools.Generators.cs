using HoldTight.Engine.Rendering;

namespace Drovik;

// The settings of everything that can be built along a curve.
public sealed partial class DVK_CurveTools
{
    /// <summary>How the next of several sources is chosen.</summary>
    public enum PlaceMode
    {
        Random,
        Sequential,
        PingPong,
    }

    public abstract class Generator
    {
        public string? name;
        public string? overrideName;
        public bool active = true;

        /// <summary>Length left bare at the start of the curve.</summary>
        public float startOffset;

        /// <summary>Length left bare at the end of the curve.</summary>
        public float endOffset;

        /// <summary>To the track's right, and up.</summary>
        public Vector2 offset;
    }

    /// <summary>Sweeps a profile along the curve.</summary>
    public sealed class Extruder : Generator
    {
        public DVK_Profile? profile;

        /// <summary>Scale over the fraction of the curve's length.</summary>
        public KeyframeCurve scaleCurve = KeyframeCurve.Constant(1);

        /// <summary>Degrees of turn or bank that call for a new ring.</summary>
        public float maxAngleError = 2;

        /// <summary>The least distance between rings.</summary>
        public float smallestStep = 0.1f;

        /// <summary>The offset goes up the world instead of up the track.</summary>
        public bool yUp;

        /// <summary>X is across the profile, Y along the curve.</summary>
        public Vector2 uvScale = Vector2.One;
        public Vector2 uvOffset;
    }

    /// <summary>Hangs columns from the curve.</summary>
    public sealed class Pillar : Generator
    {
        public DVK_Profile? profile;
        public float spacing = 2;

        /// <summary>The offset goes up the world instead of up the track.</summary>
        public bool offsetYUp;

        /// <summary>Columns hang plumb instead of square to the track.</summary>
        public bool orientationYUp;

        public float length = 1;

        /// <summary>Degrees about the track's forward axis.</summary>
        public float angle;

        /// <summary>Degrees about the column's own axis.</summary>
        public float spin;

        public KeyframeCurve scaleCurve = KeyframeCurve.Constant(1);

        /// <summary>A column ends at the first collider in its way.</summary>
        public bool useRayCast;

        /// <summary>Length added beyond the end, into the ground.</summary>
        public float sink;

        public Vector2 uvScale = Vector2.One;
        public Vector2 uvOffset;
        public Vector2 uvRandomization;
    }

    /// <summary>Stands copies of something at regular distances.</summary>
    public abstract class Placer : Generator
    {
        public PlaceMode placeMode;
        public float spacing = 1;

        /// <summary>Copies stand upright and take only the track's heading.</summary>
        public bool yUp;

        /// <summary>Copies drop onto the first collider along <see cref="rayDirection"/>.</summary>
        public bool useRayCast;

        public Vector3 rayDirection = -Vector3.UnitY;
        public bool alignToHitNormal;
        public float sink;

        /// <summary>Euler degrees.</summary>
        public Vector3 rotation;

        public Vector3 scale = Vector3.One;
        public Vector3 randomizePos;
        public Vector3 randomizeRot;

        /// <summary>Only ever grows a copy.</summary>
        public Vector3 randomizeScl;
    }

    /// <summary>Merges copies of small meshes into the generated mesh.</summary>
    public sealed class Distributer : Placer
    {
        public Mesh[] meshes = [];
        public int submeshIndex;
        public KeyframeCurve scaleCurve = KeyframeCurve.Constant(1);
        public Vector2 uvScale = Vector2.One;
        public Vector2 uvOffset;
        public Vector2 uvRandomization;
    }

    /// <summary>Places copies of templates as objects of their own.</summary>
    public sealed class Instantiator : Placer
    {
        public SceneObject[] templateObjects = [];
    }
}
