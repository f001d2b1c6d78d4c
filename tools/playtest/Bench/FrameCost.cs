namespace HoldTight.Playtest.Bench;

/// <summary>What one frame took on the main thread. Times are milliseconds.</summary>
/// <param name="Solver">The part of the whole that was spent inside the physics library's step.</param>
internal readonly record struct FrameCost(double Whole, double Solver, long Bytes);
