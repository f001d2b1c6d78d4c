using System.CommandLine;
using HoldTight.Playtest.Tour;

var playtest = new RootCommand("Plays the real game, to show that it works.")
{
    TourCommand.Create(),
};
return playtest.Parse(args).Invoke();
