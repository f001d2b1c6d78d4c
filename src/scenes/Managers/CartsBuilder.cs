/*
 * Turns the price file into the shop's stock and the list of carts to unlock. Build creates both
 * managers, then walks the cart types once and adds one entry to each list per type, so an index
 * means the same cart in both. A type's price is looked up and checked before anything is added
 * for it, and a missing or negative price stops the build with an error that names the price file.
 */
using HoldTight.Scenes.Train;
using static HoldTight.Game.Ride.RollercoasterCart;

namespace HoldTight.Scenes.Managers;

/// <summary>Cart unlocking and the shop's stock. Both hold every model, in the order of the cart types.</summary>
internal static class CartsBuilder
{
    private const string PricesPath = "shop.json";

    public static CartShopManager Build()
    {
        var prices = Content.ReadJson<Dictionary<CartType, Price>>(PricesPath);
        var carts = new SceneObject("Carts");
        var unlocking = carts.Add<CartManager>();
        var shop = carts.Add(new CartShopManager { defaultCart = CartType.DEFAULT });

        // The items are only there to be copied into the shop's preview.
        var stockroom = new SceneObject("Stockroom", carts) { Active = false };
        foreach (var type in Enum.GetValues<CartType>())
        {
            // A free cart still needs an entry: figures left out of it count as 0, but a type with
            // no entry at all is refused.
            var price = prices.GetValueOrDefault(type) ?? throw new ContentException(PricesPath, $"{type} has no price.");
            if (price.FindFault(type.ToString()) is { } fault)
                throw new ContentException(PricesPath, fault);

            shop.cartItems.Add(AddItem(stockroom, type, price));
            unlocking.carts.Add(new CartManager.CartInfo
            {
                cartType = type,
                cartSprite = CartIcons.Picture(type),
                cartOutline = CartIcons.Outline(type),
            });
        }

        return shop;
    }

    /// <summary>
    /// DEFAULT becomes "cart.default". The daily rewards name their carts through this too, so the
    /// shop and the calendar share one text per cart.
    /// </summary>
    public static string NameKey(CartType type) => "cart." + type.ToString().ToLowerInvariant();

    private static CartItem AddItem(SceneObject stockroom, CartType type, Price price)
    {
        var item = new SceneObject(type.ToString(), stockroom);
        CartModels.Build(type, item);
        // A price of 3 videos sets the advert flag and asks for 3; one of 0 videos leaves the flag
        // off.
        return item.Add(new CartItem
        {
            cartType = type,
            itemName = NameKey(type),
            icon = CartIcons.Picture(type),
            price = price.Money,
            adRewardUnlock = price.Videos > 0,
            adsToWatch = price.Videos,
        });
    }

    internal sealed record Price(int Money = 0, int Videos = 0)
    {
        /// <summary>A price below 0 would pay the player for buying.</summary>
        internal string? FindFault(string path) => Figures.First(
        [
            Figures.NotBelowZero($"{path}.money", Money),
            Figures.NotBelowZero($"{path}.videos", Videos),
        ]);
    }
}
