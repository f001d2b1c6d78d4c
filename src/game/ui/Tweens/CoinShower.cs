namespace HoldTight.Game.UI;

/// <summary>The stream of coins that marks a pay-out.</summary>
internal static class CoinShower
{
    private const float SecondsBetweenCoins = 0.05f;
    private const float CoinSpeed = 1.5f;

    /// <summary>Launches coins one after another, in real time.</summary>
    public static IEnumerator<Wait> Pour(int coins, Action launchCoin, Action then)
    {
        for (var coin = 0; coin < coins; coin++)
        {
            launchCoin();
            yield return Wait.RealSeconds(SecondsBetweenCoins);
        }

        then();
    }

    public static void Launch(SceneObject template, float seconds) =>
        template.CloneBeside().Add<AnimCoinUp>().Animate(seconds, CoinSpeed);
}
