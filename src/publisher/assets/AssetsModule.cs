namespace Hestral.Assets;

/// <summary>The assets service, for callers that look services up as modules.</summary>
public interface AssetsModule : IAssetsService;
