namespace HoldTight.Engine.Rendering;

/// <summary>How a surface looks: its colour times its texture times the mesh's vertex colours.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>False for what glows: neither the sun nor shadows change it.</summary>
    public bool IsLit { get; set; } = true;

    /// <summary>Blended over what is behind it, after everything solid.</summary>
    public bool IsTransparent { get; set; }

    public bool IsDoubleSided { get; set; }

    /// <summary>The strength of the sun's highlight, from 0 for chalk to 1 for wet paint.</summary>
    public float Gloss { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
