/*
 * Compares the names that villagers can be given with those of speakers and big pets, language by
 * language. Problems sorts the text keys into two groups by their prefix once, then selects each
 * language in turn and looks the names up again, since the same keys give other names there.
 */
using System.Text.RegularExpressions;
using Lexicor;

namespace Sprillholm.Workbench;

/// <summary>No sprill that may come to live here shares a name with a speaker or a big pet, in any language.</summary>
sealed class NameCheck : IContentCheck
{
    static readonly string[] VillagerNameKeys = ["Villager_DefaultName", "Villager_FirstName", "Villager_SecondName"];
    static readonly string[] OtherNameKeys = ["Speaker_", "BigPet_DefaultName"];

    public IEnumerable<string> Problems()
    {
        var keys = Localization.GetKeys();
        var speakers = keys.Where(key => OtherNameKeys.Any(name => key.StartsWith(name, StringComparison.Ordinal)))
            .ToList();
        var villagers = keys.Where(key => VillagerNameKeys.Any(name => key.StartsWith(name, StringComparison.Ordinal)))
            .ToList();
        foreach (var code in Localization.Instance.LanguageCodes)
        {
            // Localization.Get takes no language, so the selection has to come before the lookups
            // below.
            Localization.Instance.SelectLanguage(code);
            foreach (var villager in villagers)
            {
                var name = Localization.Get(villager);
                // Whole words only: "Fern" clashes with "Old Fern" but not with "Fernando".
                // Escaping keeps a dot or bracket in a name from acting as a pattern.
                var word = new Regex($@"\b{Regex.Escape(name)}\b");
                foreach (var speaker in speakers.Where(speaker => word.IsMatch(Localization.Get(speaker))))
                    yield return $"In {code}, the villager's name {villager} \"{name}\" is {speaker}'s too.";
            }
        }
    }
}
