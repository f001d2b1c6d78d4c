namespace HoldTight.Game.Flow;

/// <summary>Cart unlocking: completed rides fill a bar, and a full bar offers the next model.</summary>
public sealed class CartManager : Component
{
    public sealed class CartInfo
    {
        public RollercoasterCart.CartType cartType;
        public Sprite cartSprite = null!;
        public Sprite cartOutline = null!;
    }

    public static CartManager instance = null!;

    /// <summary>The rides that fill the bar.</summary>
    public int cartUnlockFrequency = 5;

    /// <summary>The unlock order, which is the order of the cart types.</summary>
    public List<CartInfo> carts = [];

    public bool cartUnlockEnabled;

    [NotCloned]
    public int cartIndex
    {
        get => ChosenModel;
        set => ChosenModel = value;
    }

    [NotCloned]
    public int trackCompletionCount
    {
        get => StoredSettings.GetInt("track_completion_count", 0);
        set => StoredSettings.SetInt("track_completion_count", value);
    }

    /// <summary>The model of the train's carts, which unlocking and the shop both choose.</summary>
    internal static int ChosenModel
    {
        get => StoredSettings.GetInt(ChosenModelKey, 0, IsModel);
        set => StoredSettings.SetInt(ChosenModelKey, value);
    }

    internal const string ChosenModelKey = "cart_model_index";

    internal static bool IsModel(int stored) => Enum.IsDefined((RollercoasterCart.CartType)stored);

    public static CartInfo CurrentCart() => instance.carts[ChosenModel];

    public static CartInfo NextCart() => instance.carts[ChosenModel + 1];

    /// <summary>Whether the unlock screen follows this ride. The ride that fills the bar waits for a video.</summary>
    public static bool isNextCartAvailable()
    {
        if (!instance.cartUnlockEnabled || ChosenModel + 1 >= instance.carts.Count)
            return false;

        var fillsBar = instance.trackCompletionCount + 1 == instance.cartUnlockFrequency;
        return !fillsBar || RewardedOffer.CanBeTaken(RewardedController.RewardedVariant.RV_CLAIMCART);
    }

    protected override void OnWake() => instance = this;

    protected override void OnStart() => RemoteParameters.WhenReady(SetRemoteParameters);

    private void SetRemoteParameters()
    {
        cartUnlockFrequency = RemoteParameters.GetParameter("cart_unlock_frequency", cartUnlockFrequency);
        cartUnlockEnabled = RemoteParameters.GetParameter("cart_unlock_enabled", cartUnlockEnabled);
    }
}
