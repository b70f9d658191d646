/*
 * Gathers the verbs' commands under one root, lets the arguments choose which of them runs, and
 * returns the result of that invocation as the process's exit code.
 */
using System.CommandLine;
using Kestrune.Playtest;

var playtest = new RootCommand("Plays Kestrune without a person. Each verb ends with one line of JSON.")
{
    TourVerb.Create(),
    PlayVerb.Create(),
    CampaignVerb.Create(),
    MonkeyVerb.Create(),
    MutateVerb.Create(),
    LeakVerb.Create(),
    KillGameVerb.Create(),
    WindowVerb.Create(),
    PilotVerb.Create(),
    BenchVerb.Create(),
    ViewVerb.Create(),
    PrepareVerb.Create(),
    HoldingsVerb.Create(),
    KillCheckVerb.Create(),
    KillCheckVerb.CreateWriter(),
};
return playtest.Parse(args).Invoke();
