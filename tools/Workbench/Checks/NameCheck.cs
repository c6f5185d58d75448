using System.Text.RegularExpressions;
using Lexicor;

namespace Sprillholm.Workbench;

/// <summary>No sprill that may come to live here shares a name with one of the speakers, in any language.</summary>
sealed class NameCheck : IContentCheck
{
    static readonly string[] VillagerNameKeys = ["Villager_DefaultName", "Villager_FirstName", "Villager_SecondName"];

    public IEnumerable<string> Problems()
    {
        var keys = Localization.GetKeys();
        var speakers = keys.Where(key => key.StartsWith("Speaker_", StringComparison.Ordinal)).ToList();
        var villagers = keys.Where(key => VillagerNameKeys.Any(name => key.StartsWith(name, StringComparison.Ordinal)))
            .ToList();
        foreach (var code in Localization.Instance.LanguageCodes)
        {
            Localization.Instance.SelectLanguage(code);
            foreach (var villager in villagers)
            {
                var name = Localization.Get(villager);
                var word = new Regex($@"\b{Regex.Escape(name)}\b");
                foreach (var speaker in speakers.Where(speaker => word.IsMatch(Localization.Get(speaker))))
                    yield return $"In {code}, the villager's name {villager} \"{name}\" is the speaker {speaker}'s too.";
            }
        }
    }
}
