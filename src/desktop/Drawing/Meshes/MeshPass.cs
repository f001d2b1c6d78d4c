/*
 * Draws the meshes that one camera sees, in two rounds over the same calls. Prepare gives the
 * shaders their values for the view and has the queue cull and sort the stage's exhibits. Draw
 * then goes through the calls for solids or for transparent things, so that the caller can change
 * the blend state between the rounds.
 */
using HoldTight.Desktop.Drawing.Shadows;
using HoldTight.Desktop.Graphics;

namespace HoldTight.Desktop.Drawing.Meshes;

/// <summary>Draws a camera's meshes, sunlit, shadowed and hazed.</summary>
internal sealed unsafe class MeshPass(Stage stage, SunShadows shadows, ResourceCache<Texture, GpuTexture> textures)
{
    /// <summary>A software rasteriser's threads stay idle until they are handed what has been drawn so far.</summary>
    private const int IndicesBetweenFlushes = 3 * 6000;

    /// <summary>
    /// The order is an index: 1 is added for a texture and 2 for broad, so broad and textured is 3.
    /// </summary>
    private readonly ShaderProgram[] shaders =
        [new("mesh"), new("mesh", "TEXTURED"), new("mesh", "BROAD"), new("mesh", "BROAD", "TEXTURED")];

    private readonly DrawQueue queue = new(stage);

    /// <returns>What it sees, in the order for drawing.</returns>
    public ReadOnlySpan<DrawCall> Prepare(Camera camera, in Viewpoint view)
    {
        // Uniforms belong to a program, so all four need them before Draw starts switching between
        // them.
        foreach (var shader in shaders)
            SetUp(shader, camera, view);

        queue.Begin(view);
        // Taken by reference, because posing a figure notes in the exhibit where its vertices
        // start, and later views reuse that.
        foreach (ref var exhibit in stage.Exhibits)
        {
            if (camera.Sees(exhibit.Renderer.Owner.Layer))
                queue.Add(ref exhibit);
        }

        return queue.Finish();
    }

    public void Draw(ReadOnlySpan<DrawCall> calls, bool transparent)
    {
        var waiting = 0;
        for (var i = 0; i < calls.Length; i++)
        {
            if (calls[i].Material.IsTransparent != transparent)
                continue;

            Draw(calls[i]);
            waiting += calls[i].Count;
            // Broad solids are sorted first, so this is true once, at their end, and hands them
            // over before the fine ones are submitted.
            var endsBroad = !transparent && calls[i].IsBroad && i + 1 < calls.Length && !calls[i + 1].IsBroad;
            if (endsBroad || waiting > IndicesBetweenFlushes)
            {
                Gl.Flush();
                waiting = 0;
            }
        }
    }

    private void SetUp(ShaderProgram shader, Camera camera, in Viewpoint view)
    {
        // The rate is one over the haze's length, taken as at least 1 so that nothing divides by
        // zero: from 20 to 100 it is 0.0125. A camera with its own background gets 0.
        var hazeRate = camera.Background is null ? 1 / MathF.Max(Lighting.HazeEnd - Lighting.HazeStart, 1) : 0;
        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("eye", view.Eye);
        shader.Set("toSun", -Lighting.SunDirection.Normalized());
        shader.Set("sunColour", Lighting.SunColor);
        shader.Set("ambientColour", Lighting.AmbientColor);
        shader.Set("hazeColour", Lighting.HazeColor);
        shader.Set("hazeRange", new Vector4(Lighting.HazeStart, hazeRate, 0, 0));
        shadows.ShowTo(shader, camera);
    }

    private void Draw(in DrawCall call)
    {
        var (renderer, material) = (call.Renderer, call.Material);
        var texture = renderer.TextureOverride ?? material.Texture;
        if (texture is not null)
            textures[texture].Bind(isSeenFromAfar: true);

        // Broad triangles that are unlit or show no shadows fall back to the plain shaders.
        var isBroad = call.IsBroad && material.IsLit && renderer.ShowsShadows;
        var shader = shaders[(isBroad ? 2 : 0) + (texture is null ? 0 : 1)];
        shader.Use();
        shader.Set("placement", call.Placement);
        shader.Set("tint", renderer.ColorOverride ?? material.Color);
        shader.Set("surface", new Vector4(
            material.IsLit ? 1 : 0, material.Gloss, material.IsDoubleSided ? 1 : 0, material.IsTransparent ? 0 : 1));
        queue.Draw(call);
    }
}
