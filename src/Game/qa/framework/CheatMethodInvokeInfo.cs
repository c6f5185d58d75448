/*
 * Names a cheat method by two GUIDs and carries its arguments as pairs of type name and text.
 * CheatMethodInvoker.Invoke resolves the GUIDs and calls GetArgumentObjects, which turns each text
 * back into a value with the parser filed under its type name.
 */
namespace Sprillholm;

/// <summary>One call of a cheat method, with its arguments as typed texts.</summary>
public sealed class CheatMethodInvokeInfo(string classGUID, string methodGUID, params IEnumerable<object> arguments)
{
    CheatMethodInvokeInfo()
        : this("", "") { }

    [field: Stored]
    public string ClassGUID { get; } = classGUID;

    [field: Stored]
    public string MethodGUID { get; } = methodGUID;

    [field: Stored]
    public ParameterInfo[] Parameters { get; } = GetArguments(arguments);

    /// <summary>
    /// Takes the runtime type of each argument, so a null among them throws.
    /// </summary>
    public static ParameterInfo[] GetArguments(IEnumerable<object> arguments) =>
        [.. arguments.Select(argument => new ParameterInfo(argument.GetType(), argument))];

    public Type? GetClassType() => CheatSystemUtility.GetClassByGuid(ClassGUID);

    public object?[] GetArgumentObjects() => [.. Parameters.Select(parameter => parameter.GetValue())];

    /// <summary>One argument: the full name of its type and its text.</summary>
    public sealed class ParameterInfo(Type type, object value)
    {
        /// <summary>
        /// Keys are what Type.ToString() gives. Supports checks the same table, so a type added
        /// here also lets methods with such parameters into GetAllCheatMethods.
        /// </summary>
        static readonly Dictionary<string, Func<string, object?>> Parsers = new()
        {
            ["System.String"] = text => text,
            ["System.Boolean"] = Parse<bool>,
            ["System.Single"] = Parse<float>,
            ["System.Int32"] = Parse<int>,
            ["System.Double"] = Parse<double>,
            ["System.DateTime"] = Parse<DateTime>,
        };

        public string type = type.ToString();
        public string value = Convert.ToString(value, StoreCulture.Culture) ?? "";

        /// <summary>
        /// The void type only satisfies the main constructor; the body then blanks the name, and an
        /// empty name has no parser.
        /// </summary>
        ParameterInfo()
            : this(typeof(void), "") => type = "";

        public static bool Supports(Type type) => Parsers.ContainsKey(type.ToString());

        public static object? Parse(string type, string text) => Parsers.GetValueOrDefault(type)?.Invoke(text);

        /// <summary>None when the text cannot be parsed; the method then gets its parameter's zero.</summary>
        public object? GetValue()
        {
            // Null comes from a text that fails to parse and also from a type name without a
            // parser.
            var parsed = Parse(type, value);
            if (parsed is null)
                Log.Error("The value cannot be parsed.");
            return parsed;
        }

        static object? Parse<T>(string text) => ValueText.TryParse(text, out T parsed) ? parsed : null;
    }
}
