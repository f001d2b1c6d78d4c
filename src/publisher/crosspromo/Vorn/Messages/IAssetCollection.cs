namespace Hestral.CrossPromo.Vorn;

/// <summary>The addresses of an ad's files, which each format lists in its own way.</summary>
public interface IAssetCollection
{
    string? CreativeUrl { get; }

    string? GetHostPageUrl(VornConfigNode node);
}
