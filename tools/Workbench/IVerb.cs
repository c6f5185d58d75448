using System.CommandLine;

namespace Sprillholm.Workbench;

/// <summary>One verb of the command line. It exits non-zero on failure and prints its result last.</summary>
public interface IVerb
{
    Command Describe();
}
