/*
 * Loads a coaster's JSON and refuses a bad one before anything is built from it. Read parses the
 * file, then FindFault runs its checks in order and gives the first fault in words, or null. Read
 * turns a fault into a ContentException that carries the file's path.
 */
using System.Text.Json;

namespace HoldTight.Scenes.Levels;

/// <summary>A file in content/coasters: one track and the park round it.</summary>
public sealed class CoasterFile
{
    /// <summary>The pieces after the station, in order.</summary>
    public required TrackPiece[] Track { get; init; }

    /// <summary>Where the photo cameras stand, as fractions of the track's length.</summary>
    public float[] Cameras { get; init; } = [];

    public required SceneryTheme Scenery { get; init; }

    public static CoasterFile Read(string name)
    {
        string path = $"coasters/{name}.json";
        try
        {
            var file = Content.ReadJson<CoasterFile>(path);
            return file.FindFault() is { } fault ? throw new ContentException(path, fault) : file;
        }
        catch (NotSupportedException error)
        {
            // The JSON reader throws this when an entry does not say which kind of piece it is, so
            // it is recast as advice about the file.
            throw new ContentException(path, "every entry of the track must start with its \"piece\".", error);
        }
    }

    private string? FindFault()
    {
        // Comes first, because an endless size would pass the later check for a span above zero.
        if (Figures.First([.. Track.SelectMany(NumbersOf), .. Cameras.Select(OnTheTrack)]) is { } unusable)
            return unusable;
        if (Track.Length == 0 || Track.Any(piece => piece is not { Span: > 0 }))
            return "the track needs pieces, each with a size above zero.";
        if (Track.Any(piece => piece.To < Pools.LowestDryRail))
            return $"no piece may end nearer to the ground than {Pools.LowestDryRail}.";
        if (Track.SkipLast(1).Any(piece => piece is Ramp))
            return "a ramp must be the last piece.";

        // Checks landmarks, prop keys and the forest together, and stops at the first name that
        // the catalogue lacks.
        string? unknown = Scenery.Landmarks.Concat(Scenery.Props.Keys).Append(Scenery.Forest)
            .FirstOrDefault(prop => !PropCatalogue.Has(prop));
        return unknown is null ? null : $"there is no prop \"{unknown}\".";
    }

    /// <summary>Every size of a piece is a number that its geometry is built from.</summary>
    private static IEnumerable<string?> NumbersOf(TrackPiece piece, int index) =>
        piece.GetType().GetProperties()
            .Where(property => property.PropertyType == typeof(float) || property.PropertyType == typeof(float?))
            .Select(property => (Name: JsonNamingPolicy.CamelCase.ConvertName(property.Name), Value: (float?)property.GetValue(piece)))
            .Select(number => number.Value is { } value ? Figures.Finite($"track[{index}].{number.Name}", value) : null);

    /// <summary>
    /// Both ends count: 0 and 1 pass, while 1.2 for the third camera is reported under
    /// "cameras[2]".
    /// </summary>
    private static string? OnTheTrack(float fraction, int index) => Figures.Between($"cameras[{index}]", fraction, 0, 1);
}
