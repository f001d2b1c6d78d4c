/*
 * Selects the test that ends a Routine's wait; the default is NextFrame.
 */
namespace HoldTight.Engine;

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameTime,
    RealTime,
    Condition,
    Nested,
}
