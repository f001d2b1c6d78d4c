using System.CommandLine;

var playtest = new RootCommand("Plays the real game, to show that it works.")
{
};
return playtest.Parse(args).Invoke();
