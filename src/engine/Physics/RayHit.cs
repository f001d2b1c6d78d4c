/*
 * Carries what a ray struck, with Distance measured along the normalised direction.
 */
namespace HoldTight.Engine.Physics;

public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);
