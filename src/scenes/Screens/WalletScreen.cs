namespace HoldTight.Scenes.Screens;

/// <summary>The player's money, in the top right corner of every screen.</summary>
internal static class WalletScreen
{
    public static void Build() =>
        Canvas.OnScreen("Wallet", (int)Depth.Wallet).AddMoneyPill("Money", Anchor.TopRight, -190, -88, width: 320)
            .With(new UIMoney());
}
