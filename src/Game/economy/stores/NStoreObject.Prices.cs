/*
 * Decides which price modifier governs an entry at a given date, and from that whether the entry
 * is on offer and what it costs. Prices and availability both go through ModifierOfStore and turn
 * to the entry itself only when the store has no say. Modifiers are tied to entries by position,
 * so reordering itemIds or servicesIds means reordering the matching arrayModifiers too.
 */
namespace Sprillholm;

// A modifier on one entry of this store outranks a store-wide one, which outranks the entry's own.
public sealed partial class NStoreObject
{
    public List<NEconomyModifier> storeModifier = [];
    public ModifiersList modifiers = new();
    public ModifiersList servicesModifiers = new();

    /// <summary>The modifiers of each product or service, parallel to its list of ids; missing entries are empty.</summary>
    public sealed class ModifiersList
    {
        public List<ModifiersContainer> arrayModifiers = [];
    }

    /// <summary>The modifiers of one product or service in one store.</summary>
    public sealed class ModifiersContainer(List<NEconomyModifier> modifiers)
    {
        public List<NEconomyModifier> modifiers = modifiers;

        public ModifiersContainer()
            : this([]) { }
    }

    public ModifiersList? GetVaultOfModifiers(GenericObject? entry) =>
        entry switch
        {
            ProductObject => modifiers,
            ServiceObject => servicesModifiers,
            _ => null,
        };

    /// <summary>
    /// The last modifier that applies wins: with those at 0 and 2 active the result is 2, and -1
    /// means that none applies.
    /// </summary>
    public int EvaluateModifiers(GenericObject? entry, DateTime date) =>
        ModifiersOf(entry).FindLastIndex(modifier => modifier.Evaluate(date));

    public int EvaluateStoreModifier(DateTime date) => storeModifier.FindLastIndex(modifier => modifier.Evaluate(date));

    public int Evaluate(int index, DateTime date, bool isItem) => EvaluateModifiers(Catalogue.Get(index, isItem), date);

    public NEconomyModifier? GetModifier(GenericObject entry, DateTime date) =>
        ModifierOfStore(entry, date) ?? entry.GetModifier(date);

    public NEconomyModifier? GetModifier(int index, DateTime date, bool isItem) =>
        Catalogue.Get(index, isItem) is { } entry ? GetModifier(entry, date) : null;

    /// <summary>What is withdrawn keeps its base price.</summary>
    public double[] GetPrice(GenericObject entry, DateTime date)
    {
        var deciding = IsOffered(entry, date) ? GetModifier(entry, date) : null;
        // Without a deciding modifier the base costs are copied, so changing the returned array
        // leaves the entry's own prices alone.
        return deciding?.GetPrices(entry.costAmmounts) ?? [.. entry.costAmmounts];
    }

    public double[]? getPrice(int index, DateTime date, bool isItem) =>
        Catalogue.Get(index, isItem) is { } entry ? GetPrice(entry, date) : null;

    /// <summary>
    /// Asks the entry's own flag as well, which GetAvailableProducts and GetAvailableServices leave
    /// out.
    /// </summary>
    public bool IsAvailable(GenericObject entry, DateTime date) => entry.available && IsOffered(entry, date);

    public bool IsAvailable(int index, DateTime date, bool isItem) =>
        Catalogue.Get(index, isItem) is { } entry && IsAvailable(entry, date);

    /// <summary>The products on offer that the player does not own yet.</summary>
    public List<ProductObject> GetAvailableProducts(DateTime date) =>
        GetAllProducts().FindAll(product => product.Owned <= 0 && IsOffered(product, date));

    public List<ServiceObject> GetAvailableServices(DateTime date) =>
        GetAllServices().FindAll(service => IsOffered(service, date));

    /// <summary>
    /// A store modifier settles this alone; the entry's own isAvailable is asked only when there is
    /// none.
    /// </summary>
    bool IsOffered(GenericObject entry, DateTime date) =>
        ModifierOfStore(entry, date)?.Available ?? entry.isAvailable(date);

    /// <summary>
    /// An index of -1 becomes null here, which is what passes the question on to the store-wide
    /// list.
    /// </summary>
    NEconomyModifier? ModifierOfStore(GenericObject entry, DateTime date) =>
        ModifiersOf(entry).ElementAtOrDefault(EvaluateModifiers(entry, date))
        ?? storeModifier.ElementAtOrDefault(EvaluateStoreModifier(date));

    /// <summary>
    /// An entry not sold here, or beyond the end of arrayModifiers, gets a new empty list that is
    /// not stored anywhere.
    /// </summary>
    List<NEconomyModifier> ModifiersOf(GenericObject? entry) =>
        GetVaultOfModifiers(entry)?.arrayModifiers.ElementAtOrDefault(GetInternalIndex(entry))?.modifiers ?? [];
}
