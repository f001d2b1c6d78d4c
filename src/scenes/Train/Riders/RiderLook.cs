namespace HoldTight.Scenes.Train;

/// <summary>One entry of content/riders.json: who a rider is and what they wear.</summary>
/// <param name="Trim">The second colour of the top, and that of a hat and the shoes.</param>
internal sealed record RiderLook(
    Color Skin, Color Hair, Color Shirt, Color Trim, Color Trousers,
    RiderLook.HairStyle Style, RiderLook.Expression Face, RiderLook.Outfit Top)
{
    public enum HairStyle { Fringe, Parting, Bob, Curls, Bearded, Balding, Beanie, Headband }

    public enum Expression { Cheer, Scream, Laugh, Grin, Shades, Glasses }

    public enum Outfit { Tee, Stripes, Jacket, Dungarees }
}
