namespace Hestral.Assets;

/// <summary>A named remote file, in one form or in several variants (such as "hd" and "sd").</summary>
public sealed class AssetsResource
{
    public string identifier = "";

    /// <summary>The resource's only form; ignored when there are <see cref="variants"/>.</summary>
    public AssetsResourceVariant defaultVariant = new();

    public List<AssetsResourceVariant> variants = [];

    public string Identifier => identifier;

    public IReadOnlyList<AssetsResourceVariant> Variants => variants;

    public bool HasVariants => variants.Count > 0;

    public IReadOnlyList<AssetsResourceVariant> GetVariants() => HasVariants ? variants : [defaultVariant];

    public AssetsResourceVariant GetVariant(string variantIdentifier) =>
        variants.Find(variant => variant.identifier == variantIdentifier)
        ?? throw new ArgumentException(
            $"Variant with identifier \"{variantIdentifier}\" does not exist in \"{identifier}\" resource.");

    /// <summary>The first variant, in this resource's own order, that is among the service's defaults.</summary>
    public AssetsResourceVariant GetVariant()
    {
        if (!HasVariants)
            return defaultVariant;

        var defaultVariants = Core.Assets!.GetDefaultVariants();
        return variants.Find(variant => defaultVariants.Contains(variant.identifier))
            ?? throw new ArgumentException(
                $"Resource with identifier \"{identifier}\" contains at least one variant. "
                + "None from default variants were found. Use GetVariant with variantName instead.");
    }
}
