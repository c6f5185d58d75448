/*
 * Binds a button and a price label to one product through the Tarvel.IAP facade. Creation hooks
 * the click, enabling shows the price and listens for the store, and the outcome of a purchase is
 * raised to the listeners added from outside. The derived class changes just the wording of the
 * price.
 */
namespace Sprillholm;

/// <summary>Makes the button on its object buy one product, and a label show its price.</summary>
public class IAP_EditorHelper(IAP_Product product, Label costIAP) : Component
{
    readonly Signal<StoreProduct?> OnSuccess = new();
    readonly Signal<StoreProduct?> OnFail = new();

    public IAP_Product Product => product;

    protected Label CostLabel => costIAP;

    public void AddOnSuccess(Action<StoreProduct?> listener) => OnSuccess.Add(listener);

    public void AddOnError(Action<StoreProduct?> listener) => OnFail.Add(listener);

    public void OnTapButton() =>
        Tarvel.IAP.PurchaseProduct(
            product,
            (bought, _) => OnSuccess.Raise(bought),
            (refused, _) => OnFail.Raise(refused)
        );

    public virtual void SetPrice() => costIAP.Text = Tarvel.IAP.GetProductPrice(product);

    protected virtual void OnTarvelStoreManagerReady() => SetPrice();

    protected override void OnCreated() => Object.Get<Button>().Clicked.Add(OnTapButton);

    protected override void OnEnabled()
    {
        // The store may already be ready, in which case no event will follow, so the price is set
        // at once. If it is not, the label shows the NoPrice text until the event sets it again.
        SetPrice();
        TarvelStoreManager.onTarvelStoreReady += OnTarvelStoreManagerReady;
    }

    /// <summary>
    /// The event is static, so it would keep hold of this component and go on calling it if the
    /// handler stayed.
    /// </summary>
    protected override void OnDisabled() => TarvelStoreManager.onTarvelStoreReady -= OnTarvelStoreManagerReady;
}

/// <summary>The same, with the price set into a text in place of its {0}.</summary>
public sealed class IAPCustomTag_EditorHelper(IAP_Product product, Label costIAP, string localizationKey)
    : IAP_EditorHelper(product, costIAP)
{
    public override void SetPrice() =>
        CostLabel.Text = Localization.GetFormat(localizationKey, Tarvel.IAP.GetProductPrice(Product));
}
