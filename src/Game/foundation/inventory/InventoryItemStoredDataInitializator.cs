namespace Quorvath.TarvelFramework.Inventory;

/// <summary>Reads every item's record at start-up, so that no screen has to.</summary>
public static class InventoryItemStoredDataInitializator
{
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Initialize()
    {
        foreach (var item in InventoryDatabase.GetAllItems())
            item.InitializeStoredData();
    }
}
