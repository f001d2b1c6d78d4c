namespace HoldTight.Game.UI;

/// <summary>Counts an amount of money.</summary>
public sealed class AnimCurrency : AnimCounter
{
    protected override string Format(double value) => Currency.Format(value);
}
