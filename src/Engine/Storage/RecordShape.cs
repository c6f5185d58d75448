using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Sprillholm.Engine;

/// <summary>What the record reader and writer agree on about a type.</summary>
static class RecordShape
{
    const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const string DatePattern = "yyyy-MM-dd HH:mm:ss.fffffff";

    // Records are read on the thread that judges the save while the window opens, as well as on the main thread.
    static readonly ConcurrentDictionary<Type, OrderedDictionary<string, FieldInfo>> fields = [];
    static readonly ConcurrentDictionary<Type, Type?> elements = [];

    public static List<TextForm> TextForms { get; } =
    [
        new(typeof(Sprite), sprite => ((Sprite)sprite).Path, (path, _) => Sprite.Find(path)),
        new(typeof(SoundClip), clip => ((SoundClip)clip).Name, (name, _) => SoundClip.Find(name)),
        new(typeof(DataAsset), asset => ((DataAsset)asset).AssetPath, Assets.Find),
        new(typeof(Guid), guid => guid.ToString()!, (text, _) => Guid.Parse(text)),
        new(
            typeof(DateTime),
            date => ((DateTime)date).ToString(DatePattern, CultureInfo.InvariantCulture),
            (text, _) => DateTime.Parse(text, CultureInfo.InvariantCulture)
        ),
    ];

    public static TextForm? TextFormOf(Type type)
    {
        // Asked for every field of every record, so without a closure.
        foreach (var form in TextForms)
            if (type.IsAssignableTo(form.Type))
                return form;
        return null;
    }

    // Asked for every value written, and a generic type gives its arguments in a new array each time.
    public static Type? ElementOf(Type type) => elements.GetOrAdd(type, FindElement);

    static Type? FindElement(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    public static bool IsValueTuple(Type type) =>
        type.IsValueType
        && (type.Namespace == typeof(Vector2).Namespace || type == typeof(Colour) || type == typeof(Int2));

    public static object Make(Type type) =>
        type.IsValueType || type.GetConstructor(Own, Type.EmptyTypes) is not null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);

    public static OrderedDictionary<string, FieldInfo> FieldsOf(Type type)
    {
        if (fields.TryGetValue(type, out var known))
            return known;
        OrderedDictionary<string, FieldInfo> found = type.BaseType is { } parent ? new(FieldsOf(parent)) : [];
        foreach (var field in type.GetFields(Own).OrderBy(field => field.MetadataToken))
        {
            // Vectors and colours are stored by component: x, y or r, g, b, a.
            if (IsValueTuple(type))
                found[NameOf(field).ToLowerInvariant()] = field;
            else if (IsStored(field))
                found[NameOf(field)] = field;
        }
        return fields.GetOrAdd(type, found);
    }

    // The field behind a property goes by the property's name, in camel case.
    static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<')
            ? JsonNamingPolicy.CamelCase.ConvertName(field.Name[1..field.Name.IndexOf('>')])
            : field.Name;

    static bool IsStored(FieldInfo field) =>
        field.IsDefined(typeof(StoredAttribute))
        || (
            field is { IsPublic: true, IsInitOnly: false }
            && !field.IsDefined(typeof(NotStoredAttribute))
            && !field.FieldType.IsAssignableTo(typeof(Delegate))
            && !field.FieldType.IsAssignableTo(typeof(ScenePart))
        );

    public sealed record TextForm(Type Type, Func<object, string> Write, Func<string, Type, object?> Read);
}
