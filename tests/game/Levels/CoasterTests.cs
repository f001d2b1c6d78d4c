/*
 * Builds every coaster as the game does and checks its shape, its clearances and the camera's
 * view, then checks the messages for faulty coaster files. Build returns the train and everything
 * drawn, and Obstacles turns the drawn meshes into triangles that a line can be tested against.
 * TrackSurvey supplies frames along the track, and Beside turns an offset from the rails into a
 * point in the world. A line that hits nothing gives null, so a failed check names the object in
 * the way.
 */
using Drovik;
using HoldTight.Engine.Rendering;
using HoldTight.Scenes.Levels;

namespace HoldTight.Game.Tests.Levels;

/// <summary>Checks every shipped track against the triangles that are really drawn round it.</summary>
public class CoasterTests
{
    private const float RideCameraDistance = 29;
    private const float HeadHeight = 1.2f;

    /// <summary>
    /// TanPi of the angle over 360 is the tangent of half the field of view. Times 9/16, it is half
    /// the width seen at distance 1 on an upright 9:16 screen.
    /// </summary>
    private static readonly float PortraitHalfWidth = float.TanPi(CameraFraming.FieldOfView / 360) * 9 / 16;

    /// <summary>The corners and the middle of what a cart and its riders' hands sweep, right and up from the rails.</summary>
    private static readonly Vector2[] TrainOutline =
        [new(-0.65f, 0.4f), new(0.65f, 0.4f), new(-0.7f, 1.7f), new(0.7f, 1.7f), new(0, 1)];

    /// <summary>
    /// The cases come from the content folder, so a new coaster file is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Tracks =>
        [.. Content.List("coasters").Select(path => Path.GetFileNameWithoutExtension(path))];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_train_runs_evenly_and_clear_of_the_track_the_ground_and_the_scenery(string name) => TestEngine.Run(_ =>
    {
        var (train, drawn) = Build(name);
        var solid = new Obstacles(drawn.Where(renderer => !renderer.Material.IsTransparent));
        DVK_CurveTools.Point[] frames = new TrackSurvey(train.path).Frames;

        // Each frame is paired with the next, which must lie about 1 unit on and tilt by at most
        // 22 degrees.
        Assert.All(frames.Zip(frames.Skip(1)), step =>
        {
            var (from, to) = step;
            Assert.Equal(1, Vector3.Distance(from.position, to.position), 0.02);
            Assert.InRange(Vectors.Angle(from.up, to.up), 0, 22);
            Assert.True(from.position.Y > 0.7f, "The spine touches the ground.");
            // Each corner is followed from one frame to the next, so an obstacle between the
            // frames is found too.
            Assert.All(TrainOutline, corner => Assert.Null(solid.Between(Beside(from, corner), Beside(to, corner))));
        });
    });

    [Theory]
    [MemberData(nameof(Tracks))]
    public void The_camera_sees_the_train_at_the_station_and_through_the_ride(string name) => TestEngine.Run(_ =>
    {
        var (train, drawn) = Build(name);
        var everything = new Obstacles(drawn);
        // The train, track and station are left out by object name, so renaming one of these makes
        // it count as scenery.
        var scenery = new Obstacles(
            drawn.Where(renderer => renderer.Owner.Name is not ("Mesh" or "Arrow" or "Station" or "Handle")));

        // The index of an offset is also the index of the last cart, so the first entry is for a
        // train of one cart.
        foreach (var (last, offset) in CameraFraming.PlatformOffsets.Index())
        {
            // The camera is set from the middle cart, rounded towards the front: with a last index
            // of 3 it is cart 1.
            Vector3 camera = Cart(train.startDistance, last / 2).position + offset * new Vector3(-1, 1, -1);
            Assert.All(Enumerable.Range(0, last + 1).Select(cart => Head(train.startDistance, cart)), head =>
            {
                // Seen from the camera, X is the distance to the side and Z the depth. The lower
                // bound of 0 also fails a head to the side but behind the camera, where the ratio
                // is negative.
                Vector3 seen = Quaternion.Inverse(Rotations.Look(CameraFraming.Direction)) * (head - camera);
                Assert.InRange(MathF.Abs(seen.X) / seen.Z, 0, PortraitHalfWidth);
                Assert.Null(everything.Between(camera, head));
            });
        }

        // A loop is followed for its whole length from the station, an open track only to its end.
        float rideLength = train.path.totalLength - (train.path.loop ? 0 : train.startDistance);
        int[] ride = [.. Enumerable.Range((int)train.startDistance, (int)rideLength)];
        Vector3[] rails = [.. new TrackSurvey(train.path).Frames.Select(frame => frame.position)];
        Assert.All(ride, front =>
        {
            Assert.Null(scenery.Between(Camera(front), Head(front, 0)));
            // Index 9 is the tenth cart, so the far end of a long train is checked as well.
            Assert.Null(scenery.Between(Camera(front), Head(front, 9)));
            Assert.True(rails.Min(rail => Vector3.Distance(rail, Camera(front))) > 4, "The camera brushes the track.");
        });

        // A loop's own rails and pillars pass in front of it; they must stay a flicker.
        int hidden = ride.Count(front => everything.Between(Camera(front), Head(front, 0)) is not null);
        // The division drops the remainder: of 255 positions, 25 may be hidden.
        Assert.InRange(hidden, 0, ride.Length / 10);

        // Carts trail the front one, so a higher index means a shorter distance along the track.
        DVK_CurveTools.Point Cart(float front, int cart) => train.FrameAt(front - Rollercoaster.CartSpacing * cart);
        Vector3 Head(float front, int cart) => Beside(Cart(front, cart), new(0, HeadHeight));
        Vector3 Camera(float front) => Cart(front, 0).position - CameraFraming.Direction * RideCameraDistance;
    });

    /// <summary>
    /// Each row gives the track pieces, the forest and a word that the complaint must contain.
    /// </summary>
    [Theory]
    [InlineData("""{ "piece": "wiggle" }""", "tree", "wiggle")]
    [InlineData("""{ "length": 20 }""", "tree", "\"piece\"")]
    [InlineData("""{ "piece": "hill", "length": 20 }""", "tree", "height")]
    [InlineData("""{ "piece": "turn", "degrees": 90, "radius": 0 }""", "tree", "above zero")]
    [InlineData("""{ "piece": "straight", "length": 20, "to": 0 }""", "tree", "ground")]
    [InlineData(
        """{ "piece": "ramp", "length": 9, "degrees": 20 }, { "piece": "loop", "height": 9 }""", "tree", "last piece")]
    [InlineData("""{ "piece": "straight", "length": 20 }""", "triffid", "triffid")]
    public void A_mistake_in_a_coaster_file_is_named(string pieces, string forest, string complaint)
    {
        // With two dollar signs, single braces are plain JSON and only double ones insert a value.
        using var content = new TempFolder().Write("coasters/mine.json", $$"""
            {
              "track": [{{pieces}}],
              "scenery": { "patch": "#ffffff", "trim": "#ffffff", "horizon": "#ffffff", "forest": "{{forest}}" }
            }
            """);

        TestEngine.Run(
            _ =>
            {
                string message = Assert.Throws<ContentException>(() => CoasterFile.Read("mine")).Message;
                Assert.Contains("coasters/mine.json", message);
                Assert.Contains(complaint, message);
            },
            content: content);
    }

    private static (RollercoasterAnimator Train, List<MeshRenderer> Drawn) Build(string name)
    {
        SceneObject level = Template.Build(() => LevelScene.Build(name, CoasterFile.Read(name)));
        return (level.GetInChildren<RollercoasterAnimator>()!, level.GetAllInChildren<MeshRenderer>());
    }

    /// <summary>
    /// The offset follows the frame's own axes, so it leans and turns over with the track.
    /// </summary>
    private static Vector3 Beside(DVK_CurveTools.Point frame, Vector2 offset) =>
        frame.position + frame.right * offset.X + frame.up * offset.Y;
}
