namespace HoldTight.Engine.Rendering;

/// <summary>A texture that is filled while the game runs: by a camera, or by a video player writing its pixels.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private static readonly List<RenderTexture> Spare = [];

    /// <summary>Takes a blank texture from the pool; give it back with <see cref="Return"/>.</summary>
    public static RenderTexture Rent(int width, int height)
    {
        var texture = Spare.Find(spare => spare.Width == width && spare.Height == height);
        if (texture is null)
            return new RenderTexture(width, height);

        Spare.Remove(texture);
        Array.Clear(texture.Pixels);
        texture.MarkChanged();
        return texture;
    }

    public void Return()
    {
        if (!Spare.Contains(this))
            Spare.Add(this);
    }
}
