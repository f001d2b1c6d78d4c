/*
 * Adds the loaded texture and events typed for textures to an asset request.
 */
using HoldTight.Engine.Rendering;

namespace Hestral.Assets;

public interface ITextureRequest : IAssetRequest
{
    event Action<ITextureRequest>? ProgressUpdated;

    event Action<ITextureRequest>? Finished;

    Texture? LoadedTexture { get; set; }
}
