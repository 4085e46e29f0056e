/*
 * Gathers the commands under one root, lets the arguments pick which of them runs, and returns the
 * status of that run as the process's exit code.
 */
using System.CommandLine;
using BlueLine.Playtest;
using BlueLine.Playtest.Bench;
using BlueLine.Playtest.Killing;
using BlueLine.Playtest.Monkeying;
using BlueLine.Playtest.Touring;

var playtest = new RootCommand("Plays the real scenes of Blue Line through pointer and key input.")
{
    RideCommand.Create(),
    TutorialCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    KillCommand.CreateVictim(),
    TourCommand.Create(),
    BenchCommand.Create(),
    LaunchTimer.CreateCommand(),
};

return playtest.Parse(args).Invoke();
