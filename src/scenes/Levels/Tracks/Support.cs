namespace HoldTight.Scenes.Levels;

/// <summary>A pillar from the track's spine to the ground.</summary>
/// <param name="Lean">Degrees about the track from straight under the cart; null for a pillar that stands plumb.</param>
internal readonly record struct Support(float Distance, float? Lean, Vector3 Top, Vector3 Foot);
