/*
 * Shows one page of items and recycles itself as the strip is dragged. Each fixed step, a page too
 * far from the anchor leaps to the other side of its linked page and draws the items due there; a
 * page near the anchor reports itself to the window as the main one.
 */
namespace Quorvath.Inventory.UI;

/// <summary>One of two linked pages that leapfrog each other while their strip is dragged, so that it never ends.</summary>
public abstract class ItemLogPageCore<W, I> : ItemLogPageBase
    where W : ItemLogWindowCore
    where I : ItemLogCore
{
    const float CentredDistance = 1;

    public ItemLogPageBase LinkedPage = null!;
    public SceneObject SlotsParent = null!;
    public W? parentWindow;
    public bool looped = true;

    /// <summary>How far from the anchor, in world units, the page leaps.</summary>
    public float horizontalOffset = 3;

    /// <summary>The distance between the two pages, in the strip's units.</summary>
    public float positionXOffset = 1000;

    /// <summary>
    /// Hidden slots count too, as this number sets the page size.
    /// </summary>
    I[] Slots => field ??= [.. SlotsParent.AllBelow<I>(includeInactive: true)];

    Vector2 FromAnchor => Object.Position - Object.Parent!.Parent!.Position;

    /// <summary>
    /// Does not redraw; the caller follows with DrawItems.
    /// </summary>
    public void ForceToPage(int direction)
    {
        CurrentPage += direction;
        if (parentWindow is not null)
            OnPageHasChenged(parentWindow.mainPage);
    }

    public virtual void MoveToPage(int direction)
    {
        CurrentPage = LinkedPage.CurrentPage + direction;
        DrawItems();
    }

    public virtual void DrawItems()
    {
        // With 12 slots, page 2 starts at item 24. Without a window the comparison below is false
        // and every slot is disabled.
        var firstItem = CurrentPage * Slots.Length;
        foreach (var (index, slot) in Slots.Index())
            if (firstItem + index < parentWindow?.TotalOrderedItems())
                slot.Configure(index, firstItem);
            else
                slot.DisableSlot();
    }

    protected virtual void OnPageHasChenged(int page) { }

    protected override void OnFixedStep()
    {
        if (MathF.Abs(FromAnchor.X) > horizontalOffset)
        {
            // At 3.5 to the right the direction is -1: the page lands left of its partner and
            // shows the page before it.
            var direction = -MathF.Sign(FromAnchor.X);
            Object.LocalPosition = Object.LocalPosition.setX(
                LinkedPage.Object.LocalPosition.X + direction * positionXOffset
            );
            MoveToPage(direction);
        }
        // Comparing with mainPage raises the signal once per change, not at every step.
        if (parentWindow is null || parentWindow.mainPage == CurrentPage || FromAnchor.Length() >= CentredDistance)
            return;
        (parentWindow.mainPage, parentWindow.currentPage) = (CurrentPage, this);
        OnPageChanged.Raise(CurrentPage);
        OnPageHasChenged(CurrentPage);
    }
}
