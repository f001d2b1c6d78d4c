namespace HoldTight.Engine;

/// <summary>Keeps a public member out of clones, because it is run-time state or another view of a cloned value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotClonedAttribute : Attribute;
