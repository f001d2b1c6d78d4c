namespace Hestral.CrossPromo;

/// <summary>What a web view needs to show one advert. The host page and the creative are local file paths.</summary>
public sealed record WebViewAdContent(
    string Identifier,
    string LocalHostAssetUrl,
    string LocalContentAssetUrl,
    DisplayedAdInfo Info);
