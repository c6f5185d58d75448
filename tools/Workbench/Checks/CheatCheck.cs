namespace Sprillholm.Workbench;

/// <summary>Every call in the local QA server's cheats fits a cheat method, since the game ignores an unknown one in silence.</summary>
sealed class CheatCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var methods = CheatMethodInvoker.GetAllCheatMethods();
        return from file in ContentFolder.Files("data/Qa/Cheats", "*.json").Append("data/Qa/OpenMenu.json")
            from call in RecordJson.ReadContent<CheatDefinition.cheat>(file).Methods
            where !methods.Any(method => Fits(call, method))
            select $"{file}: no cheat method fits the call of {call.MethodGUID}";
    }

    static bool Fits(CheatMethodInvokeInfo call, CheatMethodInfo method) =>
        call.ClassGUID.Equals(method.ClassGUID, StringComparison.OrdinalIgnoreCase)
        && call.MethodGUID.Equals(method.MethodGUID, StringComparison.OrdinalIgnoreCase)
        && call.Parameters.Select(argument => argument.type)
            .SequenceEqual(method.Parameters.Select(parameter => parameter.InternalType));
}
