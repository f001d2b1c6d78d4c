/*
 * Turns a coaster file into a scene, each step feeding the next: track pieces become a measured
 * curve, the curve a TrackSurvey, and the survey both the SitePlan and the supports. The builders
 * after that add to the same level object and share the survey and site, so they cannot move ahead
 * of them. Scenery comes last, on one Dice.
 */
using Drovik;
using HoldTight.Scenes.Train;

namespace HoldTight.Scenes.Levels;

/// <summary>Builds a level from its coaster file.</summary>
public static class LevelScene
{
    public static SceneObject Build(string name, CoasterFile file)
    {
        var level = new SceneObject(name);
        DVK_CurveTools curve = AddCoaster(level, file.Track);
        var survey = new TrackSurvey(curve);
        var site = new SitePlan(survey);
        List<Support> supports = Supports.Plan(survey);
        TrackGeometry.Build(curve, supports);

        Footings.Build(level, supports, site);
        Station.Build(level, file.Scenery.Trim, site);
        Pools.Build(level, survey, site);
        foreach (float fraction in file.Cameras)
            TracksideCamera.Build(level, survey.At(fraction * survey.Length));
        // Only an open track has a last frame where riders leave the rails, so a circuit gets no
        // landing field.
        if (!curve.loop)
            LandingField.Build(level, survey.Frames[^1].position, site);

        // Dice of its own, so that a park looks the same on every visit.
        var dice = new Dice(name.Sum(letter => letter));
        // The seed is the sum of the letter codes, so "AB" gives 65 + 66 = 131. Landscape rolls
        // first, and an extra roll there shifts what Planter draws.
        Landscape.Build(level, file.Scenery, site, dice);
        new Planter(level, site, dice).Plant(file.Scenery);
        return level;
    }

    private static DVK_CurveTools AddCoaster(SceneObject level, TrackPiece[] pieces)
    {
        var coaster = new SceneObject("Coaster", level);
        var curve = new SceneObject("Curve", coaster).Add(
            new DVK_CurveTools { points = TrackLayout.Lay(pieces), loop = TrackLayout.IsCircuit(pieces) });
        // Runs after points and loop are set, and before Build hands the curve to TrackSurvey.
        curve.CalculateLength();

        coaster.Add(new Rollercoaster
        {
            track = coaster.Add(new RollercoasterAnimator { path = curve, startDistance = TrackLayout.StartDistance }),
            frontCartTemplate = CartTemplates.Front,
            normalCartTemplate = CartTemplates.Normal,
        });
        return curve;
    }
}
