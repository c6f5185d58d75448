/*
 * Ties the pages of an item view to their dots and arrows. Configure, run on creation, gives each
 * page its window and listens for the page that reaches the middle; UpdatePageCounter then moves
 * the token to that page's dot. The arrows turn the pages by number without moving them.
 */
namespace Quorvath.Inventory.UI;

/// <summary>A window of dragged pages of slots, with page dots and arrow buttons.</summary>
/// <typeparam name="W">The derived window itself.</typeparam>
public abstract class ItemLogGridWindow<P, I, W> : ItemLogWindowCore
    where P : ItemLogPageCore<W, I>
    where I : ItemLogCore
    where W : ItemLogGridWindow<P, I, W>
{
    public P[] pages = [];
    public SceneObject[] PageCircles = [];
    public SceneObject PageIndexToken = null!;
    public UIDragger dragger = null!;
    public Button? leftArrow;
    public Button? rightArrow;

    bool isInitialized;

    public virtual void Configure()
    {
        // A second call would subscribe each page to the counter twice.
        if (isInitialized)
            return;
        isInitialized = true;
        foreach (var page in pages)
        {
            page.OnPageChanged.Add(UpdatePageCounter);
            page.parentWindow = (W)this;
        }
    }

    public virtual void UpdatePageCounter(int page)
    {
        if (PageCircles.Length == 0)
            return;
        // With more pages than dots, the token is hidden on pages that have none.
        PageIndexToken.Active = page < PageCircles.Length;
        if (!PageIndexToken.Active)
            return;
        PageIndexToken.MoveUnder(PageCircles[page]);
        PageIndexToken.LocalPosition = Vector2.Zero;
    }

    protected override void OnCreated() => Configure();

    protected override void OnStarted()
    {
        leftArrow?.Clicked.Add(() => Turn(-1));
        rightArrow?.Clicked.Add(() => Turn(1));
    }

    void Turn(int direction)
    {
        // All pages turn together, so neighbours stay one number apart.
        foreach (var page in pages)
        {
            page.ForceToPage(direction);
            page.DrawItems();
        }
    }
}
