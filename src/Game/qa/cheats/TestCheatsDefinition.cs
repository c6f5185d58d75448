/*
 * Writes fixed or formatted lines to the error log from three static methods, which
 * CheatSystemUtility finds by the GUIDs in their attributes.
 */
namespace Sprillholm;

/// <summary>Cheats that only log, to try the cheat framework on.</summary>
[CheatClass(ClassGuid, "Test Cheats Class Description")]
public sealed class TestCheatsDefinition : CheatDefinition
{
    public const string ClassGuid = "F95DD097-01B6-49FE-9173-C8303DAE263C";
    public const string WithParametersGuid = "224A15E3-1B11-46D4-A023-470ACC06A238";

    [CheatMethod("8416BA85-7998-49ED-A2A2-C4D50A981F28", "Do Something A Description")]
    public static void DoSomethingA() => Log.Error("AAA");

    [CheatMethod("FF902D69-69D3-4F5C-A259-EF62DD380F1A", "Do Something B Description")]
    public static void DoSomethingB() => Log.Error("BBB");

    /// <summary>
    /// Listed by GetAllCheatMethods because int and string both have parsers in
    /// CheatMethodInvokeInfo.ParameterInfo; a parameter of a type without one would drop it from
    /// the list.
    /// </summary>
    [CheatMethod(WithParametersGuid, "Do Something With Parameters A Description")]
    public static void DoSomethingWithParametersA(int integer, string text) =>
        Log.Error($"AAA with parameters int: {integer}, string: {text}");
}
