namespace Quorvath.Inventory.UI;

/// <summary>One slot in the grid of a paged view of items.</summary>
public abstract class ItemLogCore : Component
{
    public abstract void Configure(int slotIndex, int firstItemOfPage);

    public abstract void DisableSlot();
}
