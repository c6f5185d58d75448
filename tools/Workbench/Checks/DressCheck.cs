/*
 * Checks what villagers and tourists wear and how they pose. Problems runs three passes and
 * gathers their results at once: the dresses of each profile, the zones and names of the villager
 * profile, and the emotes. A zone here is the group of dresses with the same TargetMask.
 */
using Lexicor;
using Quorvath.DressFramework;

namespace Sprillholm.Workbench;

/// <summary>Dresses and emotes have their pictures and names, and new villagers and tourists have something to wear.</summary>
sealed class DressCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        [
            .. DressDatabase.Profiles.SelectMany(ProfileProblems),
            .. VillagerProblems(),
            .. EmoteData.All.SelectMany(EmoteProblems),
        ];

    static IEnumerable<string> ProfileProblems(DressProfileData profile)
    {
        var dresses = profile.GetAllDressDatas();
        // CountBy gives a number once however many dresses use it, so a number used twice makes
        // one message. The upper bound keeps local numbers out of the range where full ids begin.
        foreach (
            var (number, _) in dresses
                .CountBy(dress => dress.LocalID)
                .Where(use => use.Value > 1 || use.Key >= DressData.FirstFullID)
        )
            yield return $"The {profile.DataName} dress number {number} is taken twice or is not below 1000.";
        // Each sprite rule needs at least one sprite under dresses/; null sprites are passed over.
        // A dress without sprite rules passes, and zone defaults and the blank back dress are left
        // out because they may have nothing to draw.
        foreach (
            var dress in dresses.Where(dress => !dress.IsZoneDefault && dress.FullID != VillagerFactory.BlankBackDress)
        )
            if (
                dress
                    .GetRuleByType<DressRuleSprite>()
                    .Exists(rule => !rule.Sprites.Exists(sprite => sprite?.Path.StartsWith("dresses/") == true))
            )
                yield return $"The dress {dress} has no picture.";
    }

    static IEnumerable<string> VillagerProblems()
    {
        var dresses = DressCatalogue.Villager.GetAllDressDatas();
        foreach (var zone in dresses.GroupBy(dress => dress.TargetMask))
        {
            // The first dress stands for its whole zone when asking whether it is a colour, and
            // colour zones need no default.
            if (!HelperDefaultItems.IsColour(zone.First()) && zone.Count(dress => dress.IsZoneDefault) != 1)
                yield return $"The zone with mask {zone.Key} needs exactly one default dress.";
            // The var pattern matches whatever it gets and just gives the choices a name for the
            // two tests after it.
            if (
                AvailableDressables.ForTourists.ChoicesFor(zone.Key) is var choices
                && (choices.Count == 0 || choices.Exists(dress => dress.TargetMask != zone.Key))
            )
                yield return $"The tourists' choices for mask {zone.Key} are empty or belong to another zone.";
        }
        // Villager numbers are padded to two digits and tourist numbers are not: 3 gives
        // Villager_DefaultName03 for the one and Villager_DefaultName3 for the other. From 10 on
        // both forms read the same.
        string[] keys =
        [
            .. dresses.Select(dress => dress.NameKey),
            .. EmoteData.All.Select(emote => emote.NameKey),
            .. WardrobeTab.All.Select(tab => tab.TitleKey),
            .. StartingVillagers.All.Select(villager => villager.nameKey),
            .. Enumerable.Range(1, VillagerFactory.VillagerNames).Select(number => $"Villager_DefaultName{number:00}"),
            .. Enumerable.Range(1, VillagerFactory.TouristNames).Select(number => $"Villager_DefaultName{number}"),
        ];
        foreach (var key in keys.Where(key => !Localization.KeyExist(key)))
            yield return $"There is no text \"{key}\".";
    }

    static IEnumerable<string> EmoteProblems(EmoteData emote)
    {
        if (emote.Emotes.Length == 0)
            yield return $"The emote {emote.ID} has no pose.";
        // Asking for a picture that is missing logs an error.
        _ = (emote.Motion?.Eyes, emote.Motion?.Mouth, emote.Motion?.Prop, emote.Motion?.Held);
    }
}
