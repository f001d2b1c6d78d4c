// Stands in until the cross-promotion project has its code; delete it then.
namespace Hestral.CrossPromo;

internal enum AdUnit { EmbeddedSquare }
internal sealed class CrossPromoService { public bool IsInitialized => false; public object? GetAd(AdUnit unit) => null; }
public sealed class EmbeddedSquare { public void Hide() { } public void Click() { } public void Show(RenderTexture t, SceneObject o, Action<EmbeddedSquare> a) { } }
