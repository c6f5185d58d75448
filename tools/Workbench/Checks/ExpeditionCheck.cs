namespace Sprillholm.Workbench;

/// <summary>The tutorial tells the player that a map with a longer trip brings back more, so the sheet must hold to it.</summary>
sealed class ExpeditionCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var rows = Sheets.Load<ExpeditionRewards>();
        var maps = MapInventoryItemData.All.Select(map => (map.ID, row: rows[map.ID])).ToList();
        foreach (var shorter in maps)
        foreach (var longer in maps.Where(map => map.row.ExpeditionDuration > shorter.row.ExpeditionDuration))
        {
            if (Coins(longer.row) <= Coins(shorter.row))
                yield return $"The map {longer.ID} takes longer than {shorter.ID} but brings back no more coins.";
            if (Things(longer.row) <= Things(shorter.row))
                yield return $"The map {longer.ID} takes longer than {shorter.ID} but brings back no more things.";
        }
    }

    // What a trip brings back on average, in hundredths so that sums of the sheet's fractions compare exactly.
    static int Coins(ExpeditionRewardsDefinition row) =>
        (int)MathF.Round(row.CoinsProbability * (row.CoinsMin + row.CoinsMax) * 50);

    static int Things(ExpeditionRewardsDefinition row) =>
        (int)MathF.Round((row.DecorationProbability + row.DressProbability) * 100);
}
