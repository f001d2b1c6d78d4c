namespace HoldTight.Engine.Animation;

/// <summary>A way out of a state.</summary>
/// <param name="Parameter">The flag or trigger that opens it.</param>
/// <param name="IsMirrored">The next state undoes this one, so it starts as far from its end as this one got.</param>
internal sealed record Transition(string Destination, string Parameter, bool Value = true, bool IsMirrored = false);
