/*
 * Checks when decoration sets unlock, by season, by an owned map or by amounts in the inventory,
 * and what a stored wallpaper name falls back to. Amounts are set straight on the inventory items,
 * and the set is asked again after each change.
 */
namespace Sprillholm.Game.Tests;

public class DecorationCatalogueTests
{
    [Fact]
    public void SetsOpenWithTheirSeasonOrTheirMap() =>
        Sandbox.Run(() =>
        {
            Assert.True(DecorationItemsDatabase.GetSetByID(107)!.IsUnlocked());
            Assert.False(DecorationItemsDatabase.GetSetByID(110)!.IsUnlocked());

            var woodland = DecorationItemsDatabase.GetSetByID(112)!;
            Assert.False(woodland.IsUnlocked());
            InventoryDatabase.GetItemByID(200002)!.SetAmount(1);
            Assert.True(woodland.IsUnlocked());
        });

    /// <summary>
    /// The requirement is set against a quantity of 2. Both inequalities are strict, so owning
    /// exactly 2 fails them.
    /// </summary>
    [Theory]
    [InlineData(RequiredInventoryItem.Mode.Equals, 2, 3)]
    [InlineData(RequiredInventoryItem.Mode.GreaterThan, 3, 2)]
    [InlineData(RequiredInventoryItem.Mode.SmallerThan, 1, 2)]
    public void ARequirementComparesTheAmountOwnedAndAnExclusionOverridesIt(
        RequiredInventoryItem.Mode mode,
        int passes,
        int fails
    ) =>
        Sandbox.Run(() =>
        {
            var (sofa, table) = (InventoryDatabase.GetItemByID(1001)!, InventoryDatabase.GetItemByID(1002)!);
            var set = new DecorationSetData
            {
                requiredItems = [new(sofa) { ModeType = mode, Quantity = 2 }],
                excludedItems = [table],
            };
            sofa.SetAmount(fails);
            Assert.False(set.IsUnlocked());
            sofa.SetAmount(passes);
            Assert.True(set.IsUnlocked());
            // The requirement is still met here; owning a single excluded item is enough to lock
            // the set again.
            table.SetAmount(1);
            Assert.False(set.IsUnlocked());
        });

    /// <summary>
    /// The second value is a real default, but for a rooftop, so a name of the wrong kind falls
    /// back to 1034 just as an unknown one does.
    /// </summary>
    [Theory]
    [InlineData("no such thing")]
    [InlineData(HouseData.DefaultRooftop)]
    public void AWallpaperThatIsNoneFallsBack(string stored) =>
        Sandbox.Run(() =>
            Assert.Equal(
                1034,
                DecorationCatalogue
                    .MaterialOrFallback(stored, DecorationType.Wallpaper, HouseFloorController.FallbackWallpaper)
                    .id
            )
        );
}
