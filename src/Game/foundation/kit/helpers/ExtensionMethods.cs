using System.Reflection;
using System.Text.RegularExpressions;

namespace Vorn_Framework;

/// <summary>Conversions between spellings of a name, transform resets and shallow copies.</summary>
public static class ExtensionMethods
{
    static readonly MethodInfo ShallowCopy = typeof(object).GetMethod(
        nameof(MemberwiseClone),
        BindingFlags.Instance | BindingFlags.NonPublic
    )!;

    extension(string text)
    {
        /// <summary>"BigRedDog" gives "Big Red Dog".</summary>
        public string SplitByCapital() => Regex.Replace(text, @"(?!^)\p{Lu}", " $0");

        /// <summary>"stage2Boss" gives "Stage 2 Boss"; the first two characters are never parted.</summary>
        public string ToTitleCase() =>
            text == ""
                ? ""
                : char.ToUpperInvariant(text[0])
                    + Regex.Replace(text[1..], @"\p{N}(?=\p{Lu})|\p{Ll}(?=[\p{Lu}\p{N}])", "$0 ");

        /// <summary>The title in small letters, with one more blank before every digit.</summary>
        public string ToTitleLowerCase() => Regex.Replace(text.ToTitleCase().ToLowerInvariant(), @"\p{N}", " $0");

        public string ToCamelCase() => text == "" ? "" : char.ToLowerInvariant(text[0]) + text[1..];

        /// <summary>"big red dog" gives "BigRedDog". The text must not be empty.</summary>
        public string ToPascalCase() =>
            char.ToUpperInvariant(text[0])
            + string.Concat(
                text.Zip(
                    text.Skip(1),
                    (before, c) =>
                        before == ' ' ? $"{char.ToUpperInvariant(c)}"
                        : c == ' ' ? ""
                        : $"{c}"
                )
            );
    }

    public static void LocalReset(this SceneObject node) =>
        (node.LocalPosition, node.Rotation, node.Scale) = (Vector2.Zero, 0, Vector2.One);

    public static void GlobalReset(this SceneObject node)
    {
        node.LocalReset();
        node.Position = Vector2.Zero;
        for (var above = node.Parent; above is not null; above = above.Parent)
            node.Rotation -= above.Rotation;
    }

    public static T? CloneObject<T>(this T? original) =>
        original is null ? default : (T?)ShallowCopy.Invoke(original, null);
}
