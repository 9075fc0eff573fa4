using System.CommandLine;
using Orvane.Workbench.Sheets;

return new RootCommand("Tools for Orvane's developers. Each prints one line of JSON last.")
{
    SheetVerb.Create(),
}.Parse(args).Invoke();
