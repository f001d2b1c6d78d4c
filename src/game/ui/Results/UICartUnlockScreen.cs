namespace HoldTight.Game.UI;

/// <summary>Fills the next cart a step further after each completed ride, and offers it once it is full.</summary>
public sealed class UICartUnlockScreen : UIBaseScreen
{
    private const float FillSeconds = 1.5f;

    /// <summary>In per cent. Keeps a rounding error from making three fifths read 61%.</summary>
    private const float RoundingSlack = 0.001f;

    public static UICartUnlockScreen instance = null!;

    public Image cartSilhouette = null!;
    public Image cartAddition = null!;
    public Image cartOutline = null!;

    /// <summary>Filled to show the progress.</summary>
    public Image cartImage = null!;

    public Button claimButton = null!;
    public Button noThanksButton = null!;
    public Button progressButton = null!;
    public Label percentageText = null!;
    public UIGooglePlayAd uIGooglePlayAd = null!;

    public override void Show()
    {
        base.Show();
        uIGooglePlayAd.Refresh();

        var next = CartManager.NextCart();
        cartSilhouette.Sprite = cartAddition.Sprite = cartImage.Sprite = next.cartSprite;
        cartOutline.Sprite = next.cartOutline;

        var rides = CartManager.instance.trackCompletionCount = StoredCount.After(CartManager.instance.trackCompletionCount);
        float ridesNeeded = CartManager.instance.cartUnlockFrequency;
        var isFull = rides >= ridesNeeded;
        claimButton.Owner.Active = noThanksButton.Owner.Active = isFull;
        progressButton.Owner.Active = !isFull;
        EnableButtons(false);
        StartRoutine(Fill((rides - 1) / ridesNeeded, rides / ridesNeeded));
    }

    public void ClaimCart()
    {
        EnableButtons(false);
        RewardedOffer.Take(RewardedController.RewardedVariant.RV_CLAIMCART, earned =>
        {
            if (earned)
                GiveNextCart();

            Progress();
        });
    }

    /// <summary>Leaves a full bar, claimed or refused, and empties it.</summary>
    public void Progress()
    {
        CartManager.instance.trackCompletionCount = 0;
        OnClickContinue();
    }

    /// <summary>Leaves the bar as it stands.</summary>
    public void OnClickContinue()
    {
        EnableButtons(false);
        Hide();
        UILevelCompleteScreen.instance.Show();
    }

    public override void OnHideAnimationFinished()
    {
        base.OnHideAnimationFinished();
        panel.Active = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    private static void GiveNextCart()
    {
        // Owned, or choosing another cart in the shop would lose this one.
        CartShopManager.instance.ItemFor(CartManager.NextCart().cartType).SetOwned();
        CartManager.instance.cartIndex++;
    }

    private IEnumerator<Wait> Fill(float start, float end)
    {
        for (var elapsed = 0f; elapsed < FillSeconds; elapsed += Clock.Delta)
        {
            ShowFill(float.Lerp(start, end, elapsed / FillSeconds));
            yield return Wait.NextFrame;
        }

        ShowFill(end);
        EnableButtons(true);
    }

    private void ShowFill(float share)
    {
        cartImage.FillAmount = Math.Min(share, 1);
        percentageText.Text = $"{(int)MathF.Ceiling(cartImage.FillAmount * 100 - RoundingSlack)}%";
    }

    private void EnableButtons(bool on) =>
        claimButton.Interactable = noThanksButton.Interactable = progressButton.Interactable = on;
}
