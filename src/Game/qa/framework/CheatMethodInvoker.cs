using System.Reflection;

namespace Sprillholm;

/// <summary>Lists and runs cheat methods.</summary>
public static class CheatMethodInvoker
{
    /// <summary>An unknown GUID does nothing, since the server's documents serve many versions of the game.</summary>
    public static void Invoke(CheatMethodInvokeInfo invokeInfo)
    {
        if (
            invokeInfo.GetClassType() is { } cheatClass
            && CheatSystemUtility.GetMethodInfoByGuid(cheatClass, invokeInfo.MethodGUID) is { } method
        )
            method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, invokeInfo.GetArgumentObjects(), null);
    }

    /// <summary>The methods whose arguments can all be given as text.</summary>
    public static CheatMethodInfo[] GetAllCheatMethods() =>
        [
            .. from cheatClass in CheatSystemUtility.GetAllCheatClasses()
            let classMark = CheatSystemUtility.GetAttributteFromClass(cheatClass)
            where classMark is not null
            from method in CheatSystemUtility.GetAllCheatMethods(cheatClass)
            where
                method
                    .GetParameters()
                    .All(parameter => CheatMethodInvokeInfo.ParameterInfo.Supports(parameter.ParameterType))
            let mark = CheatSystemUtility.GetAttributteFromMethod(method)!
            select new CheatMethodInfo(cheatClass, classMark, method, mark, mark.IsInternal),
        ];

    public static CheatMethodInvokeInfo GetInvokeInfo(
        CheatMethodInfo methodInfo,
        params IEnumerable<object> argumentObjects
    ) => new(methodInfo.ClassGUID, methodInfo.MethodGUID, argumentObjects);
}
