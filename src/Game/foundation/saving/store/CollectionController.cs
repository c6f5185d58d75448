/*
 * Keeps the collections in creation order, with a dictionary from each name to its position in the
 * list. Nothing is removed or reordered here, which is what keeps the stored positions valid; code
 * that did either would have to rebuild them.
 */
namespace Quorvath.TarvelFramework;

/// <summary>The collections of save variables, in order and by name.</summary>
public sealed class CollectionController
{
    readonly List<Collection> collections = [];
    readonly Dictionary<string, int> collectionsNames = [];

    public IReadOnlyList<Collection> Collections => collections;

    public int GetCollectionListID(ReadOnlySpan<char> name) =>
        collectionsNames.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var index) ? index : -1;

    public Collection? GetCollection(ReadOnlySpan<char> name) =>
        GetCollectionListID(name) is >= 0 and var index ? collections[index] : null;

    public bool CollectionExist(string name) => GetCollectionListID(name) >= 0;

    public Collection GetOrAdd(string name)
    {
        if (GetCollection(name) is { } existing)
            return existing;
        var collection = new Collection(name);
        // Count is read before the list grows, so it is the position the new collection is about
        // to take: with two present, the third gets index 2.
        ReindexColection(collection, collections.Count);
        collections.Add(collection);
        return collection;
    }

    void ReindexColection(Collection collection, int index) => collectionsNames.Add(collection.NameCollection, index);
}
