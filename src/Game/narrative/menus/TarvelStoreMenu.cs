/*
 * Fills a menu from three lists: products, services and generic options. OnEnter chooses the
 * dialog and then walks the lists in that order. Products and services are looked up in the store,
 * checked for availability and given a price, while generic options need no store. Every path ends
 * in Add, which opens the active dialog and appends one option.
 */
using System.Globalization;

namespace Sprillholm;

/// <summary>Adds an option, with its name and price, for each listed offer that a store has on sale now.</summary>
[Keyword(null, nameof(Store))]
public sealed class TarvelStoreMenu : Command
{
    public NStoreObject? Store;

    [PlayerText]
    public string menuTitle = "";
    public MasterList itemIds = new();
    public MasterList servicesIds = new();
    public MasterList genericOptions = new();
    public string selectedDialog = MenuDialogTemplates.Choices;
    public bool adBehave;
    public int genericDialogPrefab;
    public int premiumDialogPrefab;
    public MenuDialog? setMenuDialog;
    public string generalText = ListContainer.DefaultText;

    /// <summary>
    /// Raised once for each generic option that Add reports as added, so one menu can raise it
    /// several times.
    /// </summary>
    public static event Action? onEnableMultiMenu;

    (MasterList List, string Kind)[] Lists =>
        [(itemIds, "Items"), (servicesIds, "Services"), (genericOptions, "Generic options")];

    public override void OnEnter()
    {
        // The dialog is chosen before any option is offered, because Add opens whichever one is
        // active.
        TarvelMenuDialog.Choose(setMenuDialog, selectedDialog);
        // Without a store only the generic options appear.
        if (Store is { } store)
        {
            itemIds.arrayOptions.ForEach(option => OfferProduct(store, option));
            servicesIds.arrayOptions.ForEach(option => OfferService(store, option));
        }
        genericOptions.arrayOptions.ForEach(OfferFreely);
        Continue();
    }

    /// <summary>
    /// Options with no block are left out by OfType, so the list gains no nulls.
    /// </summary>
    public override void GetConnectedBlocks(List<Block> blocks) =>
        blocks.AddRange(
            Lists.SelectMany(entry => entry.List.arrayOptions).Select(option => option.block).OfType<Block>()
        );

    public override string GetSummary() =>
        Store is null
            ? "Error: No store selected"
            : $"Store:\"{Store.storeName}\" "
                + string.Concat(
                    Lists
                        .Where(entry => entry.List.arrayOptions.Count > 0)
                        .Select(entry => $"({entry.List.arrayOptions.Count} {entry.Kind})")
                );

    public string GetStandardText() => menuTitle;

    public string GetDescription() => menuTitle;

    public void SetStandardText(string text) => menuTitle = text;

    /// <summary>
    /// The id is built from the flowchart's localization id and this command's item id, so it
    /// changes when either does.
    /// </summary>
    public string GetStringId() => $"MENU.{Flowchart.LocalizationId}.{ItemId}";

    /// <summary>
    /// Turns a template number that counts from 1 into an index from 0. The option's own number
    /// wins when it is at least 1: 2 gives index 1. If both numbers are 0, the result of -1 is
    /// raised to 0.
    /// </summary>
    static int TemplateOf(ListContainer option, int otherwise) =>
        Math.Max(0, (option.dialogPrefab >= 1 ? option.dialogPrefab : otherwise) - 1);

    /// <summary>
    /// Takes the first amount that is not zero, so amounts of 0 and 250 give
    /// "&lt;price&gt;250&lt;/price&gt;". If all are zero, or there are none, the price reads 0. The
    /// invariant culture keeps the number's form the same on every device.
    /// </summary>
    static string PriceOf(NStoreObject store, GenericObject entry) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"<price>{store.GetPrice(entry, NTimeManager.CurrentTime).FirstOrDefault(amount => amount != 0)}</price>"
        );

    void OfferProduct(NStoreObject store, ListContainer option)
    {
        if (store.GetProduct(option.itemIds) is not { } product || product.GetInventoryItem() is not { } item)
        {
            Log.Error($"{Flowchart.Name} offers the unknown product {option.itemIds}.");
            return;
        }
        // An item at its top amount is normally left out. With showIfUnlocked it stays in the
        // menu, but OnEnter's offer then carries no price text.
        var hasRoom = item.GetAmount() < item.TopAmount;
        if (!hasRoom && !option.showIfUnlocked)
            return;
        var template = (option.showIfUnlocked, adBehave) switch
        {
            (true, false) => genericDialogPrefab,
            (true, true) when item.IsUnlocked() => genericDialogPrefab - 1,
            _ => TemplateOf(option, premiumDialogPrefab),
        };
        Offer(store, product, option, hasRoom ? PriceOf(store, product) : "", template);
    }

    void OfferService(NStoreObject store, ListContainer option)
    {
        if (store.GetService(option.itemIds) is { } service)
            Offer(store, service, option, PriceOf(store, service), TemplateOf(option, premiumDialogPrefab));
        else
            Log.Error($"{Flowchart.Name} offers the unknown service {option.itemIds}.");
    }

    /// <summary>
    /// Skips an entry that is not on sale at this moment. Otherwise the name goes in before the
    /// description and the price is appended last: "&lt;Name&gt; - &lt;Description&gt;" with "Hat",
    /// "Warm" and a price of 250 becomes "Hat - Warm&lt;price&gt;250&lt;/price&gt;".
    /// </summary>
    void Offer(NStoreObject store, GenericObject entry, ListContainer option, string price, int template)
    {
        if (!store.IsAvailable(entry, NTimeManager.CurrentTime))
            return;
        Log.Info($"Option {option.itemIds} available: True");
        Add(
            option,
            Fill(Fill(TextOf(option), "<Name>", entry.nameKey), "<Description>", entry.descriptionKey) + price,
            template
        );
    }

    void OfferFreely(ListContainer option)
    {
        if (Add(option, Fill(TextOf(option), "<Name>", option.text), TemplateOf(option, genericDialogPrefab)))
            onEnableMultiMenu?.Invoke();
    }

    string TextOf(ListContainer option) => SubstituteText.SubstituteVariables(option.text, Flowchart);

    /// <summary>
    /// The key is localized only if the slot occurs in the text. An empty or null key blanks the
    /// slot, so the player never sees the marker itself.
    /// </summary>
    string Fill(string text, string slot, string? key) =>
        text.Contains(slot) ? text.Replace(slot, string.IsNullOrEmpty(key) ? "" : Flowchart.Localize(key)) : text;

    /// <summary>
    /// Gives false when no dialog is active, as well as when the dialog itself reports false.
    /// Opening it again for each option is what lets the first one offered, from whichever list,
    /// show the menu.
    /// </summary>
    bool Add(ListContainer option, string text, int template) =>
        TarvelMenuDialog
            .OpenActive(menuTitle, Flowchart)
            ?.AddOption(
                text,
                option.interactable.Value,
                TarvelMenu.Hides(option.hideIfVisited, option.block, option.hideThisOption),
                option.block,
                template,
                ParentBlock
            )
        ?? false;
}
