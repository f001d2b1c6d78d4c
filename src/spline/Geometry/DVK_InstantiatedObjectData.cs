namespace Drovik;

/// <summary>Marks an object that <see cref="DVK_CurveTools.Spawn"/> placed.</summary>
public sealed class DVK_InstantiatedObjectData : Component
{
    /// <summary>The object placed after this one; the last leads back to the first.</summary>
    public DVK_InstantiatedObjectData next = null!;

    public float distanceAlongCurve;

    /// <summary>Counts across all of the curve's instantiators.</summary>
    public int index;
}
