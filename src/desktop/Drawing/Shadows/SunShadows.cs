/*
 * Fills two shadow maps and hands them to shaders that receive shadows. Draw walks the stage once,
 * queueing the lesser casters for the fine map while summing a fingerprint of the landmarks. A
 * changed sum, or an eye too far from the kept centre, has DrawStill walk the stage again for the
 * wide map. Both maps share one queue, so the fine one must be drawn before DrawStill begins the
 * queue anew. ShowTo passes on what Draw last left.
 */
using HoldTight.Desktop.Drawing.Meshes;
using HoldTight.Desktop.Graphics;

namespace HoldTight.Desktop.Drawing.Shadows;

/// <summary>
/// Shadows in two maps: a wide one of what stands still round the main camera, drawn again only when that changes,
/// and a fine one of what is small or moves near a camera, drawn every frame.
/// </summary>
internal sealed class SunShadows(Stage stage)
{
    private const float StillSpan = 400, MovingSpan = 72;

    /// <summary>How far the camera may stray from the wide map's centre before that follows it.</summary>
    private const float LongestStray = 150;

    private const float MovingCentreAhead = 0.42f * MovingSpan;

    private readonly ShadowMap still = new(side: 4096, StillSpan, unit: 1);
    private readonly ShadowMap moving = new(side: 1280, MovingSpan, unit: 2);
    private readonly ShaderProgram shader = new("shadow");
    private readonly DrawQueue queue = new(stage);
    private readonly Landmarks landmarks = new();
    /// <summary>
    /// Null until the wide map is first drawn, which makes any fingerprint differ from it and so
    /// forces that first drawing.
    /// </summary>
    private int? keptFingerprint;
    private Vector3 keptCentre;

    public void Draw(Camera camera, in Viewpoint view)
    {
        var eye = camera.Transform.Position;
        var fingerprint = Lighting.SunDirection.GetHashCode();
        moving.CentreOn(eye + camera.Transform.Forward * MovingCentreAhead);
        queue.Begin(moving.View);
        foreach (ref var exhibit in stage.Exhibits)
        {
            if (!Casts(exhibit, camera))
                continue;

            // Adding makes the sum independent of the order of exhibits, and the mesh's version
            // makes an edited mesh count as a change.
            if (landmarks.Includes(exhibit))
                fingerprint += HashCode.Combine(exhibit.Renderer, exhibit.Mesh, exhibit.Mesh.Source.Version);
            else if (view.SeesAlong(exhibit.Bounds, FallToGround(exhibit.Bounds)))
                queue.Add(ref exhibit);
        }

        moving.Draw(queue, shader);
        var isStale = fingerprint != keptFingerprint || Vector3.Distance(eye, keptCentre) > LongestStray;
        // A camera with a target leaves the kept values alone, so the next one without a target
        // still finds the map stale.
        if (isStale && camera.Target is null)
        {
            (keptFingerprint, keptCentre) = (fingerprint, eye);
            DrawStill(camera);
        }
    }

    public void ShowTo(ShaderProgram receiver, Camera camera)
    {
        receiver.SetTextureUnit("stillShadows", still.Unit);
        receiver.SetTextureUnit("movingShadows", moving.Unit);
        receiver.Set("worldToStill", still.WorldToTexture);
        receiver.Set("worldToMoving", moving.WorldToTexture);
        // W switches the wide map off for a camera with a target, since that map is never centred
        // on such a camera.
        receiver.Set("stillTexel", still.Texel with { W = camera.Target is null ? 1 : 0 });
        receiver.Set("movingTexel", moving.Texel with { W = 1 });
    }

    private static bool Casts(in Exhibit exhibit, Camera camera) =>
        exhibit.Renderer.CastsShadows && camera.Sees(exhibit.Renderer.Owner.Layer);

    /// <summary>
    /// The journey that brings the sphere's top down to height 0. With the sun's direction (0.6,
    /// −0.8, 0) and a top at 8, the factor is 10 and the journey (6, −8, 0). A top below 0 gives no
    /// journey. The direction must point downward.
    /// </summary>
    private static Vector3 FallToGround(Sphere bounds) =>
        Lighting.SunDirection * (MathF.Max(bounds.Centre.Y + bounds.Radius, 0) / -Lighting.SunDirection.Y);

    private void DrawStill(Camera camera)
    {
        still.CentreOn(keptCentre);
        queue.Begin(still.View);
        foreach (ref var exhibit in stage.Exhibits)
        {
            if (Casts(exhibit, camera) && landmarks.Includes(exhibit))
                queue.Add(ref exhibit);
        }

        still.Draw(queue, shader);
    }
}
