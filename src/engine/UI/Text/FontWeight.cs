namespace HoldTight.Engine.UI;

public enum FontWeight
{
    Regular,
    Bold,

    /// <summary>Bold, fattened and with rounded corners.</summary>
    Heavy,
}
