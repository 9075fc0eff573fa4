/*
 * Gathers the verbs under one root command, parses the arguments and passes the result to
 * Verb.Run, whose return value becomes the process's exit code.
 */
using System.CommandLine;
using Orvane.Workbench;
using Orvane.Workbench.Bench;
using Orvane.Workbench.Kills;
using Orvane.Workbench.Monkey;
using Orvane.Workbench.Play;
using Orvane.Workbench.Scenes;
using Orvane.Workbench.Sheets;

var verbs = new RootCommand("Tools for Orvane's developers. Each prints one line of JSON last.")
{
    SceneVerb.Create(),
    SheetVerb.Create(),
    PlayVerb.Create(),
    ShotsVerb.Create(),
    KillsVerb.Create(),
    BenchVerb.Create(),
    MonkeyVerb.Create(),
};

return Verb.Run(verbs.Parse(args));
