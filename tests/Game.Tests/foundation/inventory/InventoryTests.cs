/*
 * Checks how an inventory item clamps, stamps, announces and restores its amount. An item keeps
 * its record as JSON text in a save variable, so Declare has to register that variable before the
 * amount is used. The tests then work through SetAmount and GetAmount, or write the record's text
 * directly to imitate an incomplete or damaged one.
 */
namespace Sprillholm.Game.Tests;

public class InventoryTests
{
    internal static InventoryItemData Declare(InventoryItemData item)
    {
        SaveManager.SaveScritableFile.Declare(item.StoredData.Variable.Define());
        return item;
    }

    [Fact]
    public void AmountsAreClampedAndTheFirstWriteIsStamped() =>
        Sandbox.Run(() =>
        {
            var item = Declare(new() { ID = -1, TopAmount = 3 });
            List<int> announced = [];
            item.AmountChanged += announced.Add;

            item.SetAmount(-3);
            // The day between the two writes shows which of them left its date in the record.
            Headless.MoveClock(TimeSpan.FromDays(1));
            item.SetAmount(5);
            Assert.Equal(
                """{"amount":3,"firstUnlockDate":"04/15/2026 10:10:00","isRecentlyUnlock":false}""",
                SaveManager.GetPersistentVariable("InventoryStoredData", "InventoryItemStoredData_-1", "")
            );

            // The new top cuts the 3 held to 2 without an announcement, while the unlimited flag
            // lets the next write go past it.
            item.SetTopAmount(2, unlimited: true);
            Assert.Equal(2, item.GetAmount());
            item.SetAmount(int.MaxValue);
            Assert.Equal([0, 3, int.MaxValue], announced);
        });

    [Fact]
    public void ADefaultStandsInForZeroAndADamagedRecordStartsAfresh() =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("is damaged");
            var item = Declare(
                new()
                {
                    ID = -1,
                    HasDefaultValue = true,
                    DefaultValue = 10,
                }
            );
            item.StoredData.Variable.Value = """{"amount":4}""";
            Assert.Equal((4, ""), (item.GetAmount(), item.GetFirstUnlockDate()));
            item.StoredData.Variable.Value = """{"amount":""";
            // The fresh record holds zero, for which the default of 10 stands in.
            Assert.Equal((10, true), (item.GetAmount(), item.IsUnlocked()));
        });

    [Fact]
    public void ARestoreBringsBackTheOldBalanceAndAnnouncesOnlyWhatDiffers() =>
        Sandbox.Run(() =>
        {
            Headless.ExpectError("Restore");
            var (coins, hat) = (Declare(new() { ID = -1, HasUnlimitedAmount = true }), Declare(new() { ID = -2 }));
            coins.SetAmount(100);
            hat.SetAmount(1);
            SaveManager.Serialize();
            var backup = SaveManager.MakeBackup();
            coins.SetAmount(40);
            List<int> announced = [];
            coins.AmountChanged += announced.Add;
            hat.AmountChanged += announced.Add;

            SaveManager.RestoreBackup(backup);
            // Starts from the restored 100 and gives 70; a stale 40 would give 10. The hat's
            // amount is the same in the backup, so it announces nothing.
            coins.SetAmount(coins.GetAmount() - 30);
            Assert.Equal([100, 70], announced);
        });
}
