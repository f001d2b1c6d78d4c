using HoldTight.Engine.Rendering;

namespace HoldTight.Engine.UI;

/// <summary>A run of a draw list's vertices that shares a texture.</summary>
public readonly record struct UIBatch(Texture Texture, int First, int Count);
