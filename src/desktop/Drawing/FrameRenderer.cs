/*
 * Draws a frame through passes that share one stage and one texture cache. Draw gathers the stage
 * once, fills the cameras' textures, then draws the main camera, whose multisampled target is
 * resolved into the window, and finally lays the screens over it. Textures come first so that
 * later views can show this frame's pictures. Each camera's view sets the state for solids, draws
 * its shadows, binds its target and only then runs DrawWorld.
 */
using HoldTight.Desktop.Drawing.Meshes;
using HoldTight.Desktop.Drawing.Shadows;
using HoldTight.Desktop.Graphics;
using HoldTight.Engine.UI;

namespace HoldTight.Desktop.Drawing;

/// <summary>Draws a frame: the cameras that fill textures, the main camera, and the screens over it.</summary>
internal sealed unsafe class FrameRenderer
{
    private const uint Window = 0;

    private readonly SampleAverage average = new();
    private readonly ResourceCache<Texture, GpuTexture> textures;
    private readonly Stage stage = new();
    private readonly SkyPass sky = new();
    private readonly SunShadows shadows;
    private readonly MeshPass meshes;
    private readonly FlatPass flat;
    private readonly ParticlePass particles;

    /// <summary>
    /// The textures that hold a camera's samples. Four samples to a pixel with their depths cost several times the
    /// picture itself, so they are kept only while their camera goes on drawing, frame after frame.
    /// </summary>
    private readonly HashSet<GpuTexture> canvases = [];
    private MultisampleTarget? world;

    public FrameRenderer()
    {
        textures = new(texture => new GpuTexture(texture, average));
        shadows = new SunShadows(stage);
        meshes = new MeshPass(stage, shadows, textures);
        flat = new FlatPass(textures);
        particles = new ParticlePass(flat);
        // Culling stays off because DrawQueue has already dropped the triangles that face away,
        // and double-sided materials need both faces.
        Gl.Disable(Gl.CullFace);
        Gl.DepthFunc(Gl.LessOrEqual);
        // Expects colours already multiplied by their alpha, which is why Clear multiplies too.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public void Draw(int width, int height)
    {
        stage.Gather();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { Target: { } target } camera)
                DrawIntoTexture(camera, target);
        }

        if (Camera.Main is { } main)
            DrawIntoWindow(main, width, height);
        else
            ClearWindow();

        DrawScreens(width, height);
        // Has to follow all drawing of the frame, because it reads and then resets each canvas's
        // HasDrawn.
        ReleaseIdleCanvases();
        textures.EndFrame();
    }

    /// <summary>Draws one camera that has a target, outside the frame, and brings the picture back.</summary>
    public void ReadBack(Camera camera)
    {
        // Gathers afresh, since this runs outside Draw and things may have moved since the last
        // frame. The camera must have a target.
        stage.Gather();
        DrawIntoTexture(camera, camera.Target!);
        textures[camera.Target!].Download();
    }

    private static void BeginSolids()
    {
        Gl.Enable(Gl.DepthTest);
        // The last blending turned depth writes off, and GL's depth clear obeys that mask, so
        // without this the old depths would survive the clear.
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
    }

    /// <summary>
    /// Leaves the depth test as it was: in the world, solids still hide what is blended, while
    /// blended things do not hide one another.
    /// </summary>
    private static void BeginBlending()
    {
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
    }

    private static void Clear(Color color)
    {
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(Gl.ColorBufferBit);
    }

    private static void ClearWindow()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Window);
        Clear(Lighting.SkyColor);
    }

    private void DrawIntoTexture(Camera camera, RenderTexture target)
    {
        var view = Viewpoint.Of(camera, (float)target.Width / target.Height);
        BeginSolids();
        // A shadow map binds its own framebuffer and viewport, so this must be done before the
        // camera's target is bound.
        shadows.Draw(camera, view);
        var texture = textures[target];
        texture.BeginDrawing();
        canvases.Add(texture);
        DrawWorld(camera, view);
        texture.EndDrawing();
    }

    /// <summary>
    /// The test also does the work: it frees an idle canvas and clears the flag of the others, so
    /// that each must be drawn into again to last beyond the next frame.
    /// </summary>
    private void ReleaseIdleCanvases() => canvases.RemoveWhere(texture =>
    {
        var isIdle = !texture.HasDrawn;
        if (isIdle)
            texture.ReleaseCanvas();
        texture.HasDrawn = false;
        return isIdle;
    });

    private void DrawIntoWindow(Camera camera, int width, int height)
    {
        // The samples must match the window's size, so a resize replaces the whole target.
        if (world is null || (world.Width, world.Height) != (width, height))
        {
            world?.Dispose();
            world = new MultisampleTarget(width, height, average);
        }

        var view = Viewpoint.Of(camera, (float)width / height);
        BeginSolids();
        shadows.Draw(camera, view);
        world.Bind();
        DrawWorld(camera, view);
        world.ResolveInto(Window);
    }

    private void DrawWorld(Camera camera, in Viewpoint view)
    {
        Gl.Clear(Gl.DepthBufferBit);
        Clear(camera.Background ?? Lighting.HazeColor);
        if (camera.Background is null)
            sky.Draw(view);

        // These calls point into the queue's own list and index buffer, so both draws must be done
        // before anything is prepared for another view.
        var calls = meshes.Prepare(camera, view);
        meshes.Draw(calls, transparent: false);
        BeginBlending();
        meshes.Draw(calls, transparent: true);
        particles.Draw(camera, view);
        flat.Draw(UIRenderer.DrawWorld(camera), view.WorldToClip);
    }

    private void DrawScreens(int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Window);
        Gl.Viewport(0, 0, width, height);
        Gl.Disable(Gl.DepthTest);
        BeginBlending();
        // Puts (0, 0) at the top left and (width, height) at the bottom right, so the UI's y runs
        // downwards.
        flat.Draw(UIRenderer.DrawScreen(), Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1));
    }
}
