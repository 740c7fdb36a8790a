/*
 * Hands the arguments to the matching verb and exits with its result.
 */
using System.CommandLine;
using Downwash.Tools;

RootCommand verbs = new("Tools for developing Downwash.")
{
    BakeSoundsVerb.Create(),
    BenchVerb.Create(),
    PlayVerb.Create(),
    ShotsVerb.Create(),
    SoakVerb.Create(),
};
return verbs.Parse(args).Invoke();
