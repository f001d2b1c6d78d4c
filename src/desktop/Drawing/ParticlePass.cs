/*
 * Builds two triangles for each particle on the CPU and draws them through the flat pass, one
 * emitter at a time because each has its own texture and blending. The squares lie in the plane of
 * the camera's right and up, so they have to be rebuilt for every view. The caller has already
 * turned blending on.
 */
using HoldTight.Desktop.Graphics;
using HoldTight.Engine.Particles;
using HoldTight.Engine.UI;

namespace HoldTight.Desktop.Drawing;

/// <summary>Draws each particle as a square that faces the camera.</summary>
internal sealed class ParticlePass(FlatPass flat)
{
    private const int DotSide = 32;

    /// <summary>The part of the dot's radius over which it fades out.</summary>
    private const float DotSoftness = 0.45f;

    /// <summary>
    /// Stands in for emitters that have no texture.
    /// </summary>
    private readonly Texture dot = PaintDot();
    private readonly Scratch<UIVertex> vertices = new();

    public void Draw(Camera camera, in Viewpoint view)
    {
        var (right, up) = (camera.Transform.Right, camera.Transform.Up);
        for (var i = 0; i < ParticleEmitter.Live.Count; i++)
        {
            var emitter = ParticleEmitter.Live[i];
            if (emitter.Particles.IsEmpty || !camera.Sees(emitter.Owner.Layer))
                continue;

            vertices.Count = 0;
            foreach (ref readonly var particle in emitter.Particles)
                AddSquare(particle, emitter.Stretch, right, up);
            flat.Begin(vertices.Items, view.WorldToClip);
            flat.DrawRange(emitter.Texture ?? dot, 0, vertices.Count, emitter.Additive);
        }
    }

    private static Texture PaintDot()
    {
        var texture = new Texture(DotSide, DotSide);
        for (var y = 0; y < DotSide; y++)
        {
            for (var x = 0; x < DotSide; x++)
            {
                // Maps pixels 0 to 31 onto -1 to 1, so the length is 0 at the centre and 1 at the
                // rim.
                var fromCentre = (new Vector2(x, y) * 2 / (DotSide - 1) - Vector2.One).Length();
                // The value is 1 or more out to 0.55 of the radius, 0.5 at 0.775 and 0 at the rim.
                texture.SetPixel(x, y, Color.White.WithAlpha((1 - fromCentre) / DotSoftness));
            }
        }

        return texture;
    }

    private void AddSquare(in Particle particle, float stretch, Vector3 right, Vector3 up)
    {
        // Only movement across the view stretches a particle; one that flies straight at the
        // camera stays square.
        var streak = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up)) * stretch;
        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegreesToRadians);
        // A streak points the way it moves and ignores Angle. The test also keeps a zero vector
        // from being normalised.
        var heading = streak == Vector2.Zero ? new Vector2(cos, sin) : streak.Normalized();
        // Half the length and, below, half the width. With size 0.2, a speed of 5 across the view
        // and a stretch of 0.1, the streak is 0.5, so the shape is 0.7 long and 0.2 wide.
        var along = (right * heading.X + up * heading.Y) * (particle.Size + streak.Length()) / 2;
        var across = (up * heading.X - right * heading.Y) * particle.Size / 2;

        var colour = particle.Color.ToRgba();
        // The flat pass draws without indices, so the two corners on the diagonal are written
        // twice.
        var corners = vertices.Extend(6);
        corners[0] = corners[3] = new UIVertex(particle.Position - along + across, new Vector2(0, 0), colour);
        corners[1] = new UIVertex(particle.Position + along + across, new Vector2(1, 0), colour);
        corners[2] = corners[4] = new UIVertex(particle.Position + along - across, new Vector2(1, 1), colour);
        corners[5] = new UIVertex(particle.Position - along - across, new Vector2(0, 1), colour);
    }
}
