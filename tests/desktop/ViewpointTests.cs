/*
 * Holds Viewpoint to the engine's own camera: a point must land where WorldToScreen puts it, and
 * culling must keep a falling sphere that comes into view on its way.
 */
using HoldTight.Desktop.Drawing;
using HoldTight.Engine.Rendering;

namespace HoldTight.Desktop.Tests;

public class ViewpointTests
{
    [Fact]
    public void Things_are_drawn_where_the_engine_says_they_are() => TestEngine.Run(_ =>
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.SetPose(new Vector3(3, 8, -10), Rotations.Euler(new Vector3(20, -15, 10)));
        var point = new Vector3(1, 2, 6);

        var clip = Vector4.Transform(point, Viewpoint.Of(camera, Screen.Size.X / Screen.Size.Y).WorldToClip);

        // Dividing by W gives -1 to 1 across the view, which is moved to 0 to 1 and scaled to
        // pixels.
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
        Assert.True(Vector2.Distance(camera.WorldToScreen(point).AsVector2(), drawnAt) < 0.01f);
    });

    [Theory]
    [InlineData(0, 0, 10, 0, true)]
    [InlineData(6.5f, 0, 10, 0, true)]
    [InlineData(7.5f, 0, 10, 0, false)]
    [InlineData(0, 0, -3, 0, false)]
    [InlineData(0, 0, 700, 0, false)]
    [InlineData(0, 20, 10, 0, false)]
    [InlineData(0, 20, 10, 40, true)]
    public void Only_what_is_out_of_sight_all_the_way_down_is_culled(float x, float y, float z, float fall, bool seen) =>
        TestEngine.Run(_ =>
        {
            var view = Viewpoint.Of(new SceneObject("Camera").Add<Camera>(), aspect: 1);

            // The sphere has radius 1 and is swept downwards by fall: at 20 up it is out of sight,
            // but a fall of 40 carries it through the view to -20.
            Assert.Equal(seen, view.SeesAlong(new Sphere(new Vector3(x, y, z), 1), -Vectors.Up * fall));
        });
}
