namespace Sprillholm;

/// <summary>The list of cheats, as it is exported for the QA server.</summary>
public sealed class ExportedCheatMethodsData(CheatMethodInfo[] methods)
{
    public CheatMethodInfo[] methods = methods;
}

/// <summary>A list of calls, as it is imported.</summary>
public sealed class ImportedCheatMethodsData(CheatMethodInvokeInfo[] methods)
{
    public CheatMethodInvokeInfo[] methods = methods;
}
