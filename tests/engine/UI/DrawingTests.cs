/*
 * Checks what the UI renderer draws by examining its vertices and batches instead of a picture.
 * Each test builds canvases inside TestEngine.Run, has UIRenderer draw them and inspects the
 * result. Several ask IsDrawnAt, which looks only at where triangles lie, so a transparent part of
 * an image counts as drawn.
 */
using HoldTight.Engine.Rendering;
using HoldTight.Engine.UI;

namespace HoldTight.Engine.Tests.UI;

[Collection(RunsAlone.Name)]
public sealed class DrawingTests
{
    // The points probed lie in the top right, bottom right, bottom left and top left quarters.
    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.5f, "--XX")]
    [InlineData(FillMethod.Clockwise, 0.25f, "X---")]
    [InlineData(FillMethod.Clockwise, 0.75f, "XXX-")]
    [InlineData(FillMethod.Clockwise, 0f, "----")]
    public void A_fill_shows_its_share(FillMethod method, float amount, string expected) => TestEngine.Run(_ =>
    {
        var image = Canvas.OnScreen("Canvas").AddImage("Fill", null).Sized(200);
        (image.FillMethod, image.FillAmount) = (method, amount);

        // The coordinates of a probe differ in size so that none lies on a diagonal of the square,
        // where Side gives 0 and neither triangle would count.
        Vector2[] probes = [new(40, 50), new(40, -50), new(-40, -50), new(-40, 50)];

        Assert.Equal(expected, string.Concat(probes.Select(point => IsDrawnAt(point) ? 'X' : '-')));
    });

    [Fact]
    public void A_mask_cuts_what_overhangs_it_even_when_mirrored() => TestEngine.Run(_ =>
    {
        var mask = Canvas.OnScreen("Canvas").AddRect("Mask").Sized(200).With(new Mask { CornerRadius = 60 });
        mask.LocalScale = new Vector3(-1, 1, 1);
        // The image covers all three probes, so the mask alone decides. The mask reaches 100 from
        // its centre, and (95, 94) is about 77 from the corner's centre at (40, 40), beyond the
        // radius of 60.
        mask.AddImage("Large", null).Sized(900);

        Assert.True(IsDrawnAt(new Vector2(95, 10)));
        Assert.False(IsDrawnAt(new Vector2(105, 10)));
        Assert.False(IsDrawnAt(new Vector2(95, 94)));
    });

    [Fact]
    public void A_counting_number_neither_allocates_nor_rasterises_nor_splits_the_batch() => TestEngine.Run(_ =>
    {
        var panel = Canvas.OnScreen("Canvas").AddImage("Panel", Sprite.Rounded(30)).With(new Shadow()).With(new Mask());
        var label = panel.AddLabel("Count", "", 80);
        label.Outline = 0.1f;
        // This first count is the warm-up, with every digit and up to three places. The second
        // count stays within it and must find all it needs in place.
        CountTo(100);
        var texture = UIRenderer.DrawScreen().Batches[0].Texture;
        var (version, allocated) = (texture.Version, GC.GetAllocatedBytesForCurrentThread());

        CountTo(99);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(version, texture.Version);
        Assert.Equal(1, UIRenderer.DrawScreen().Batches.Length);

        void CountTo(int last)
        {
            Span<char> digits = stackalloc char[4];
            for (var number = 0; number <= last; number++)
            {
                number.TryFormat(digits, out var length);
                label.SetText(digits[..length]);
                UIRenderer.DrawScreen();
            }
        }
    });

    [Fact]
    public void A_sprite_larger_than_a_texture_page_is_still_drawn() => TestEngine.Run(_ =>
    {
        Canvas.OnScreen("Canvas").AddImage("Sun", Sprite.Circle).Sized(5000);

        Assert.True(IsDrawnAt(new Vector2(500, 900)));
    });

    [Fact]
    public void World_canvases_are_drawn_far_to_near_by_the_cameras_that_see_them() => TestEngine.Run(_ =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { LayerMask = 1 });
        // Layer 3 is not in a mask of 1, so the sign at 7 is left out. The nearest sign is created
        // first, so creation order would give 5 before 9.
        foreach (var (distance, layer) in new[] { (5, 0), (9, 0), (7, 3) })
        {
            var sign = Canvas.InWorld("Sign", null, unitsPerMetre: 100);
            (sign.Transform.Position, sign.Owner.Layer) = (new Vector3(0, 0, distance), layer);
            sign.AddImage("Board", null).Sized(200);
        }

        var corners = UIRenderer.DrawWorld(camera).Vertices.ToArray().Select(vertex => vertex.Position).ToList();

        Assert.Equal([9, 5], corners.Select(corner => corner.Z).Distinct());
        Assert.Equal(1, corners.Max(corner => corner.X), 0.001f);
    });

    /// <summary>
    /// Shifts the vertices so that the point becomes the origin and takes them in threes as
    /// triangles. The origin is inside when the three sides have the same sign, a sum of 3 or -3;
    /// both count, since mirroring reverses the winding.
    /// </summary>
    private static bool IsDrawnAt(Vector2 canvasPoint)
    {
        var point = Canvas.ToScreen(canvasPoint with { Y = -canvasPoint.Y });
        return UIRenderer.DrawScreen().Vertices.ToArray().Select(vertex => vertex.Position.AsVector2() - point).Chunk(3)
            .Any(t => Math.Abs(Side(t[0], t[1]) + Side(t[1], t[2]) + Side(t[2], t[0])) == 3);

        static int Side(Vector2 from, Vector2 to) => Math.Sign(from.X * to.Y - from.Y * to.X);
    }
}
