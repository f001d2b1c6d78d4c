using System.CommandLine;
using HoldTight.Playtest.Campaign;
using HoldTight.Playtest.Kill;
using HoldTight.Playtest.Soak;
using HoldTight.Playtest.Tour;

var playtest = new RootCommand("Plays the real game, to show that it works.")
{
    TourCommand.Create(),
    SoakCommand.Create(),
    KillCommand.Create(),
    CampaignCommand.Create(),
};
return playtest.Parse(args).Invoke();
