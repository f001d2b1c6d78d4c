using HoldTight.Engine.Rendering;

namespace Hestral.Assets;

public sealed class TextureRequest(Action<ITextureRequest>? ended = null, Action<ITextureRequest>? progressUpdated = null)
    : LoadRequest<ITextureRequest>(ended, progressUpdated), ITextureRequest
{
    public Texture? LoadedTexture { get; set; }

    protected override ITextureRequest Self => this;
}
