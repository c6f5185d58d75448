/*
 * Builds the popup templates and checks that the source code asks only for popups that exist.
 * Problems first records the type of each template's NavigationItem under the template's name,
 * then searches the C# sources with the Request pattern and compares each call with that record.
 * NameIn works out which name a call means, and IsA whether the recorded type fits. The record
 * must be complete before the search starts, or good requests would be reported.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Sprillholm.Workbench;

/// <summary>Every popup builds and can open and close, and every popup that the code asks for by name exists as that type.</summary>
sealed partial class PopupCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        Dictionary<string, Type> types = [];
        foreach (var template in Templates.Under(PopupNavigationController.PopupPath))
        {
            var root = template.Build();
            if (root.Find<NavigationItem>() is { } popup)
                types[template.Name] = popup.GetType();
            else
                yield return $"The popup {template.Name} has no NavigationItem on its root";
            if (
                root.Find<Animator>() is not { } animator
                || !animator.Has(NavigationItem.OpenState)
                || !animator.Has(NavigationItem.CloseState)
            )
                yield return $"The popup {template.Name} has no open and close animations";
        }

        foreach (
            var file in Directory.EnumerateFiles(ContentFolder.PathOf("../src"), "*.cs", SearchOption.AllDirectories)
        )
        foreach (Match request in Request().Matches(File.ReadAllText(file)))
        {
            var type = request.Groups["type"].Value;
            // A name that can't be worked out from the text, such as a field that isn't static, is
            // passed over and not reported.
            if (NameIn(request) is not { } name)
                continue;
            // An unknown name gives a null type, which IsA refuses, so a missing popup and one of
            // the wrong type share this message.
            if (!IsA(types.GetValueOrDefault(name), type))
                yield return $"{Path.GetFileName(file)} asks for the popup \"{name}\", and there is no such {type}";
        }

        // These two names come from the setup data, so the search through the sources cannot meet
        // them.
        var setup = Assets.Get<BasicSetupData>(BasicSetupData.Path);
        if (Templates.Get(setup.GDPR).Build().Find<GDPRPopUp>() is null)
            yield return $"{setup.GDPR} is not a privacy notice";
        if (Templates.Get(setup.NumericAgeGate).Build().Find<AgeGateNumpad>() is null)
            yield return $"{setup.NumericAgeGate} is not an age gate";
    }

    /// <summary>A popup's name written as text, as <c>nameof</c> a type, or as a type's constant; null for any other expression.</summary>
    static string? NameIn(Match request)
    {
        if (request.Groups["name"].Success)
            return request.Groups["name"].Value;
        // Constants count as static fields in reflection, so they are read with no instance. The
        // owner is found by its simple name, and an unknown owner, an unknown field or a value
        // that is not a string ends in null.
        var (owner, member) = (request.Groups["owner"].Value, request.Groups["member"].Value);
        return typeof(PopupNavigationController)
                .Assembly.GetTypes()
                .FirstOrDefault(type => type.Name == owner)
                ?.GetField(member, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
                ?.GetValue(null) as string;
    }

    /// <summary>
    /// Climbs the base types, so asking for a popup by its base class is accepted.
    /// </summary>
    static bool IsA(Type? type, string name) => type is not null && (type.Name == name || IsA(type.BaseType, name));

    /// <summary>
    /// The type needs at least two characters, which passes over generic code that asks for a T.
    /// Both the quoted text and nameof fill the group "name"; a constant fills "owner" and "member"
    /// instead.
    /// </summary>
    [GeneratedRegex(
        """(?:GetPopup|GetPopupReference|Require)<(?<type>\w\w+)>\(\s*(?:"(?<name>\w+)"|nameof\((?<name>\w+)\)|(?<owner>[A-Z]\w+)\.(?<member>\w+))\s*\)"""
    )]
    private static partial Regex Request();
}
