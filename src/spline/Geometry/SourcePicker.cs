/*
 * Turns a running count of placements into an index below count.
 */
namespace Drovik;

/// <summary>Says which of several sources each placement uses.</summary>
internal sealed class SourcePicker(DVK_CurveTools.PlaceMode mode, int count)
{
    private int picks;

    public int Next()
    {
        int turn = picks++;
        return mode switch
        {
            DVK_CurveTools.PlaceMode.Sequential => turn % count,
            DVK_CurveTools.PlaceMode.PingPong => ThereAndBack(turn),
            _ => Math.Min((int)(DVK_CurveTools.RND() * count), count - 1),
        };
    }

    private int ThereAndBack(int turn)
    {
        int last = count - 1;
        // With three sources, turns 0 to 4 give 0, 1, 2, 1, 0; a single source would make the
        // divisor zero.
        return last == 0 ? 0 : last - Math.Abs(turn % (2 * last) - last);
    }
}
