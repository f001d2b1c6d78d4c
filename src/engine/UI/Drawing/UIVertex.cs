using System.Runtime.InteropServices;

namespace HoldTight.Engine.UI;

/// <summary>A corner of a UI triangle. The colour's bytes lie in memory as red, green, blue and straight alpha.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UIVertex(Vector3 Position, Vector2 Uv, uint Color);
