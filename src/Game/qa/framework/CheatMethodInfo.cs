/*
 * Copies what reflection and the cheat attributes tell about one method into plain texts and
 * flags. Both constructors end in Initialize: one is handed the reflected class, method and
 * attributes, the other first looks them up by GUID through CheatSystemUtility. Default values of
 * parameters become text by StoreCulture, which CheatMethodInvokeInfo also uses for arguments.
 */
using System.Reflection;

namespace Sprillholm;

/// <summary>Describes one cheat method, for the menu and for exports.</summary>
public sealed class CheatMethodInfo
{
    /// <summary>
    /// Throws KeyNotFoundException when either GUID has no match, whereas CheatMethodInvoker.Invoke
    /// passes over unknown GUIDs in silence.
    /// </summary>
    public CheatMethodInfo(string classGuid, string methodGuid, bool isInternal)
    {
        var cheatClass =
            CheatSystemUtility.GetClassByGuid(classGuid, out var classAttribute)
            ?? throw new KeyNotFoundException($"There's no Cheat Class with the GUID {classGuid}");
        var method =
            CheatSystemUtility.GetMethodInfoByGuid(cheatClass, methodGuid, out var methodAttribute)
            ?? throw new KeyNotFoundException(
                $"There's no Cheat Method in the class {cheatClass.Name} with the GUID {methodGuid}"
            );
        // Neither attribute can be null here, since a class or method is found only by the GUID in
        // its attribute.
        Initialize(cheatClass, classAttribute!, method, methodAttribute!, isInternal);
    }

    public CheatMethodInfo(
        Type cheatClass,
        CheatClassAttribute classAttribute,
        MethodInfo method,
        CheatMethodAttribute methodAttribute,
        bool isInternal
    ) => Initialize(cheatClass, classAttribute, method, methodAttribute, isInternal);

    [field: Stored]
    public string ClassGUID { get; private set; } = "";

    [field: Stored]
    public string ClassName { get; private set; } = "";

    [field: Stored]
    public string ClassDescription { get; private set; } = "";

    [field: Stored]
    public string MethodGUID { get; private set; } = "";

    [field: Stored]
    public string MethodName { get; private set; } = "";

    [field: Stored]
    public string MethodDescription { get; private set; } = "";

    [field: Stored]
    public bool IsInternal { get; private set; }

    [field: Stored]
    public ParameterInfo[] Parameters { get; private set; } = [];

    void Initialize(
        Type cheatClass,
        CheatClassAttribute classAttribute,
        MethodInfo method,
        CheatMethodAttribute methodAttribute,
        bool isInternal
    )
    {
        (ClassGUID, ClassName, ClassDescription) = (classAttribute.GUID, cheatClass.Name, classAttribute.Description);
        (MethodGUID, MethodName, MethodDescription) = (methodAttribute.GUID, method.Name, methodAttribute.Description);
        // Taken from the caller and not from methodAttribute; GetAllCheatMethods passes the
        // attribute's own flag.
        IsInternal = isInternal;
        Parameters = [.. method.GetParameters().Select(parameter => new ParameterInfo(parameter))];
    }

    /// <summary>Describes one parameter.</summary>
    public sealed class ParameterInfo(System.Reflection.ParameterInfo parameter)
    {
        /// <summary>
        /// For an int this is "System.Int32", the form in which CheatMethodInvokeInfo keys its
        /// parsers, while Type holds only "Int32".
        /// </summary>
        [field: Stored]
        public string InternalType { get; } = parameter.ParameterType.ToString();

        [field: Stored]
        public string Type { get; } = parameter.ParameterType.Name;

        [field: Stored]
        public string Name { get; } = parameter.Name ?? "";

        [field: Stored]
        public bool HasDefaultValue { get; } = parameter.HasDefaultValue;

        /// <summary>
        /// Null both without a default and with a default of null; HasDefaultValue tells the two
        /// apart.
        /// </summary>
        [field: Stored]
        public string? DefaultValue { get; } =
            parameter is { HasDefaultValue: true, DefaultValue: { } value }
                ? Convert.ToString(value, StoreCulture.Culture)
                : null;
    }
}
