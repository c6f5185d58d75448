/*
 * Lists the cheat methods as indented JSON in the log, and runs one test cheat twice through the
 * same invoker. InvokeMethod refreshes and logs the list before it makes its calls.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sprillholm;

/// <summary>Tries the cheat framework: exports the list of cheats, and calls one with arguments.</summary>
public sealed class TestCheatComponent : Component
{
    public CheatMethodInfo[] methodsInfo { get; private set; } = [];

    public void GetMethodsInfo()
    {
        methodsInfo = CheatMethodInvoker.GetAllCheatMethods();
        // Written by the records' own serializer, then parsed again just so that it can be printed
        // indented.
        var export = JsonNode.Parse(RecordJson.Write(new ExportedCheatMethodsData(methodsInfo)))!;
        Log.Error(export.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    public void InvokeMethod()
    {
        GetMethodsInfo();
        // Built from the two identifiers, not picked out of methodsInfo.
        var method = new CheatMethodInfo(
            TestCheatsDefinition.ClassGuid,
            TestCheatsDefinition.WithParametersGuid,
            isInternal: false
        );
        // Number and text differ between the two calls, which lets their traces be told apart.
        CheatMethodInvoker.Invoke(CheatMethodInvoker.GetInvokeInfo(method, 130, "first"));
        CheatMethodInvoker.Invoke(CheatMethodInvoker.GetInvokeInfo(method, 214341, "second"));
    }
}
