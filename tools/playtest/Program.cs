using System.CommandLine;
using HoldTight.Playtest.Bench;
using HoldTight.Playtest.Campaign;
using HoldTight.Playtest.Kill;
using HoldTight.Playtest.Soak;
using HoldTight.Playtest.Tour;

// Before any parsing, which would make the yardstick for start-up slower than it is.
if (args is [ProcessTrials.BareWindowArgument])
{
    ProcessTrials.ShowBareWindow();
    return 0;
}

var playtest = new RootCommand("Plays the real game, to show that it works.")
{
    TourCommand.Create(),
    SoakCommand.Create(),
    KillCommand.Create(),
    CampaignCommand.Create(),
    BenchCommand.Create(),
};
return playtest.Parse(args).Invoke();
