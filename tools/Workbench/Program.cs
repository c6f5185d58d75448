/*
 * Adds each discovered verb to a root command and returns its exit code.
 */
using System.CommandLine;
using Sprillholm.Workbench;

var root = new RootCommand("Sprillholm's developer tools.");
foreach (var verb in Discovery.All<IVerb>())
    root.Add(verb.Describe());
return root.Parse(args).Invoke();
