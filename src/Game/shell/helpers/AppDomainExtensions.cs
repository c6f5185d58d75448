/*
 * Matches the simple assembly name exactly, case included, and gives null when no loaded assembly
 * has it.
 */
using System.Reflection;

namespace Sprillholm;

/// <summary>Finds loaded code by name.</summary>
public static class AppDomainExtensions
{
    public static Assembly? GetAssemblyByName(this AppDomain domain, string name) =>
        domain.GetAssemblies().FirstOrDefault(assembly => assembly.GetName().Name == name);
}
