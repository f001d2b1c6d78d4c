/*
 * Draws a tapering stone block at the foot of each support, all in one mesh, and claims that
 * ground so that later TryClaim calls refuse it.
 */
namespace HoldTight.Scenes.Levels;

/// <summary>The concrete blocks that pillars stand on.</summary>
internal static class Footings
{
    private const float Radius = 0.65f;

    public static void Build(SceneObject level, List<Support> supports, SitePlan site)
    {
        level.AddPainted("Footings", Sketch.Draw(s => supports.ForEach(support =>
            s.Turned(Paints.Stone, support.Foot, 4, new(Radius, 0), new(Radius * 0.7f, 0.4f), new(0, 0.4f)))));
        supports.ForEach(support => site.Claim(support.Foot, Radius));
    }
}
