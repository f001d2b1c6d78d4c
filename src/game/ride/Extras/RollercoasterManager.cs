/*
 * Carries a list of styles, each joining a profile to pillar switches and strut settings, beside
 * an index; the update and serialisation methods are empty, and the handler added at start does
 * nothing.
 */
using Drovik;

namespace HoldTight.Game.Ride;

/// <summary>Keeps track styles for authoring. It has no effect on play.</summary>
public sealed class RollercoasterManager : Component
{
    public int trackConfig;
    public List<TrackConfig> trackConfigs = [];

    public void UpdateTrackConfig() { }

    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize() { }

    protected override void OnStart() => GameEvents.onGameFinishLoading += static () => { };

    public sealed class TrackConfig
    {
        public DVK_Profile? profile;
        public bool pillars1Enabled;
        public bool pillars2Enabled;
        public Mesh? strutMesh;
        public Vector3 strutScale;
        public float strutOffset;
    }
}
