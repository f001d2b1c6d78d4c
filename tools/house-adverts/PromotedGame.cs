namespace HoldTight.HouseAdverts;

/// <summary>The art of one made-up game, which <see cref="Layouts"/> arranges into each format.</summary>
internal abstract class PromotedGame
{
    public abstract string FirstWord { get; }

    public abstract string SecondWord { get; }

    public abstract string Slogan { get; }

    /// <summary>The dark colour round its lettering.</summary>
    public abstract uint Ink { get; }

    /// <summary>The colour of its name's second word.</summary>
    public abstract uint Highlight { get; }

    /// <summary>
    /// The still world round the hero, about 1,500 units in every direction. Still pixels keep a GIF small.
    /// </summary>
    public abstract void DrawWorld(Pen pen);

    /// <summary>About 400 units across.</summary>
    public abstract void DrawHero(Pen pen, float phase);
}
