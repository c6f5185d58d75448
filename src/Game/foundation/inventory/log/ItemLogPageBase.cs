namespace Quorvath.Inventory.UI;

/// <summary>A page of a paged view of items.</summary>
public abstract class ItemLogPageBase : Component
{
    /// <summary>Raised with the page number when this page has come to the middle of the window.</summary>
    public Signal<int> OnPageChanged { get; } = new();

    /// <summary>Wraps round at both ends.</summary>
    public int CurrentPage
    {
        get;
        set =>
            field =
                value > PageLimit() ? 0
                : value < 0 ? PageLimit()
                : value;
    }

    /// <summary>The number of the last page.</summary>
    public abstract int PageLimit();

    public abstract int TotalSlots();

    public abstract int TotalItems();
}
