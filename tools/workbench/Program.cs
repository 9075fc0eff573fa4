using System.CommandLine;
using Orvane.Workbench.Scenes;
using Orvane.Workbench.Sheets;

return new RootCommand("Tools for Orvane's developers. Each prints one line of JSON last.")
{
    SceneVerb.Create(),
    SheetVerb.Create(),
}.Parse(args).Invoke();
