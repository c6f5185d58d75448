/*
 * Checks critters from two sides: each species for what it needs, and each map for the species
 * that names it. Lacks yields noun phrases, and Problems turns them into sentences that begin with
 * the species.
 */
using Lexicor;
using Quorvath.DressFramework;
using Quorvath.TarvelFramework.Inventory;

namespace Sprillholm.Workbench;

/// <summary>Every species has its pictures, texts, sheet row, reward and place to be met, and every map has its critter.</summary>
sealed class CritterCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        foreach (var species in CritterCatalogue.All)
        foreach (var lack in Lacks(species))
            yield return $"The critter {species.ID} ({species.DataName}) lacks {lack}.";

        // Both none and several are wrong: a map named by two species is reported just like one
        // that no species names.
        foreach (var map in InventoryDatabase.GetAllItems().OfType<MapInventoryItemData>())
            if (CritterCatalogue.All.Count(species => species.ExpeditionMap == map) != 1)
                yield return $"The map {map.ID} must bring exactly one critter.";
    }

    static IEnumerable<string> Lacks(CritterInventoryItemData species)
    {
        foreach (var part in new[] { "whole", "body", "limb" })
            if (Sprite.Find($"critters/{species.DataName}/{part}") is null)
                yield return $"the picture {part}.svg";
        foreach (
            var key in new[]
            {
                $"CritterName_{species.ID}",
                $"CritterNames_{species.ID}",
                $"CritterDescription_{species.ID}",
            }
        )
            if (!Localization.KeyExist(key))
                yield return $"the text {key}";

        // A missing row gives null and fails the pattern just as a goal of 0 does, so the else
        // branch can rely on row. A reward id of 0 or less means that no dress is looked up.
        if (Sheets.Load<CritterData>().Data.GetValueOrDefault(species.ID) is not { AmountNeededForReward: > 0 } row)
            yield return "a sheet row with a goal above 0";
        else if (
            row.DressRewardInventoryId1 > 0
            && DressDatabase.GetDressByInventoryID(row.DressRewardInventoryId1) is not SprillDressData
        )
            yield return "a villager's dress as its reward";

        // Months are asked of village critters alone; an expedition critter needs a map instead.
        if (species.LivesInVillage && CritterCalendar.GetMonths(species.DateModifier).Text == "")
            yield return "months that make a year, a season or an event";
        if (species is { Type: CritterInventoryItemData.CritterType.Expedition, ExpeditionMap: null })
            yield return "a map";
    }
}
