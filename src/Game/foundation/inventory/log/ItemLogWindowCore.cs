namespace Quorvath.Inventory.UI;

/// <summary>The window of a paged view of items.</summary>
public abstract class ItemLogWindowCore : Component
{
    /// <summary>The number of the page in the middle, or -1 before any has been there.</summary>
    public int mainPage = -1;
    public ItemLogPageBase? currentPage;

    public abstract int TotalOrderedItems();
}
