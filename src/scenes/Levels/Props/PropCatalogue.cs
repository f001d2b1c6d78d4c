/*
 * Maps names to drawing methods and keeps what they draw. The table is built once, but a prop is
 * drawn only when VariantsOf first asks for it, after which the same array is handed out again.
 * Each variant gets a fresh Sketch and its own seed, so the results do not depend on which props
 * were asked for earlier.
 */
namespace HoldTight.Scenes.Levels;

/// <summary>Every prop that a coaster file may ask for, by the name of the method that draws it.</summary>
internal static class PropCatalogue
{
    /// <summary>A prop is drawn this many times, so that neighbours differ in colour and build.</summary>
    private const int VariantCount = 5;

    /// <summary>
    /// The key is the method's own name, so renaming a method changes what coaster files must say.
    /// Names must differ by more than case across all the classes, or ToDictionary throws while the
    /// class is being initialised. A new prop can be asked for only once it is listed here.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Prop[]>> Props = new Action<Sketch>[]
    {
        Woodland.Tree, Woodland.BlossomTree, Woodland.AppleTree, Woodland.Pine, Woodland.Bush, Woodland.Flowers,
        Woodland.Daisy, Woodland.Mushroom, Woodland.Rock, Woodland.Pond,
        Funfair.FerrisWheel, Funfair.Carousel, Funfair.Tent, Funfair.HotAirBalloon, Funfair.Stall, Funfair.Balloons,
        Funfair.Flag, Funfair.Drum, Funfair.Ball, Funfair.Visitors,
        Farm.Windmill, Farm.Barn, Farm.Silo, Farm.HayBale, Farm.Cow, Farm.Sunflowers, Farm.Pumpkins, Farm.Fence,
        Desert.Pyramid, Desert.Mesa, Desert.Obelisk, Desert.Cactus, Desert.SmallCactus, Desert.RedRock, Desert.Camel,
        Seaside.Ship, Seaside.Lighthouse, Seaside.Palm, Seaside.Parasol, Seaside.Chest, Seaside.Barrel, Seaside.Starfish,
        Kingdom.Castle, Kingdom.Tower, Kingdom.Cottage,
        Sweets.Cake, Sweets.IceCream, Sweets.Lollipop, Sweets.CandyCane, Sweets.Gumdrop, Sweets.Cupcake, Sweets.Donut,
        Winter.Mountain, Winter.SnowPine, Winter.Snowman, Winter.Igloo, Winter.IceShard, Winter.Gift,
        Space.Rocket, Space.Planet, Space.Saucer, Space.Dish, Space.Dome, Space.Alien, Space.Crystal, Space.Crater,
        Space.MoonRock,
        Jungle.Volcano, Jungle.Dinosaur, Jungle.Fern, Jungle.LavaRock, Jungle.LavaPool, Jungle.Egg,
    }.ToDictionary(
        draw => draw.Method.Name, draw => new Lazy<Prop[]>(() => DrawVariants(draw)), StringComparer.OrdinalIgnoreCase);

    public static bool Has(string name) => Props.ContainsKey(name);

    /// <summary>
    /// Throws for an unknown name; Has tells beforehand.
    /// </summary>
    public static IReadOnlyList<Prop> VariantsOf(string name) => Props[name].Value;

    private static Prop[] DrawVariants(Action<Sketch> draw) => [.. Enumerable.Range(0, VariantCount).Select(variant =>
    {
        // Seeds 0 to 4 give the same variants on every run. An added roll in a drawing method
        // changes the choices that follow it.
        var sketch = new Sketch(new Dice(variant));
        draw(sketch);
        return sketch.ToProp();
    })];
}
