using HoldTight.Desktop.Drawing.Shadows;
using HoldTight.Desktop.Graphics;

namespace HoldTight.Desktop.Drawing.Meshes;

/// <summary>Draws a camera's meshes, sunlit, shadowed and hazed.</summary>
internal sealed class MeshPass(Stage stage, SunShadows shadows, ResourceCache<Texture, GpuTexture> textures)
{
    private readonly ShaderProgram[] shaders =
        [new("mesh"), new("mesh", "TEXTURED"), new("mesh", "BROAD"), new("mesh", "BROAD", "TEXTURED")];

    private readonly DrawQueue queue = new(stage);

    /// <returns>What it sees, in the order for drawing.</returns>
    public ReadOnlySpan<DrawCall> Prepare(Camera camera, in Viewpoint view)
    {
        foreach (var shader in shaders)
            SetUp(shader, camera, view);

        queue.Begin(view);
        foreach (ref var exhibit in stage.Exhibits)
        {
            if (camera.Sees(exhibit.Renderer.Owner.Layer))
                queue.Add(ref exhibit);
        }

        return queue.Finish();
    }

    public void Draw(ReadOnlySpan<DrawCall> calls, bool transparent)
    {
        foreach (ref readonly var call in calls)
        {
            if (call.Material.IsTransparent == transparent)
                Draw(call);
        }
    }

    private void SetUp(ShaderProgram shader, Camera camera, in Viewpoint view)
    {
        var hazeRate = camera.Background is null ? 1 / MathF.Max(Lighting.HazeEnd - Lighting.HazeStart, 1) : 0;
        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        shader.Set("eye", view.Eye);
        shader.Set("toSun", -Lighting.SunDirection.Normalized());
        shader.Set("sunColour", Lighting.SunColor);
        shader.Set("ambientColour", Lighting.AmbientColor);
        shader.Set("hazeColour", Lighting.HazeColor);
        shader.Set("hazeRange", new Vector4(Lighting.HazeStart, hazeRate, 0, 0));
        shadows.ShowTo(shader, areCast: camera.Target is null);
    }

    private void Draw(in DrawCall call)
    {
        var (renderer, material) = (call.Renderer, call.Material);
        var texture = renderer.TextureOverride ?? material.Texture;
        if (texture is not null)
            textures[texture].Bind(isSeenFromAfar: true);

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
