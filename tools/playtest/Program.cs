using System.CommandLine;

var playtest = new RootCommand("Plays the real scenes of Blue Line through pointer and key input.")
{
};

return playtest.Parse(args).Invoke();
