namespace Sprillholm;

/// <summary>The view of one slot of a restocking store.</summary>
public class NItemStoreControllerBase : Component
{
    protected NStoreItemBase model = null!;
    protected NStoreControllerBase controller = null!;

    public virtual void Setup(NStoreItemBase model, NStoreControllerBase controller) =>
        (this.model, this.controller) = (model, controller);
}
