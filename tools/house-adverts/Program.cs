/*
 * Draws four pictures of each listed game into the folder given as the sole argument, which must
 * already exist; anything else prints the usage and returns 2. File names join the game's two
 * words in lower case, so each pair of words must be unique.
 */
using HoldTight.HouseAdverts;

if (args is not [var folder] || !Directory.Exists(folder))
{
    Console.Error.WriteLine("Redraws the house adverts; needs ffmpeg.");
    Console.Error.WriteLine("Usage: dotnet run --project tools/house-adverts -- content/house-adverts");
    return 2;
}

PromotedGame[] games = [new CometCat(), new PancakePeak(), new PufferPop()];
foreach (var game in games)
{
    var stem = Path.Combine(folder, $"{game.FirstWord}-{game.SecondWord}".ToLowerInvariant());
    var layouts = new Layouts(game);
    Film.SaveGif(stem + "-square.gif", Layouts.SquareSize, scale: 0.75f, loops: 2, layouts.Square);
    Film.SavePng(stem + "-banner.png", Layouts.BannerSize, layouts.Banner);
    Film.SavePng(stem + "-interstitial.png", Layouts.PosterSize, layouts.Poster);
    Film.SaveGif(stem + "-rewarded.gif", Layouts.PosterSize, scale: 0.5f, loops: 1, layouts.Poster);
}

return 0;
