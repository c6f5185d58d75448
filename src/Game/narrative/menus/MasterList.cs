namespace Sprillholm;

/// <summary>One option of a store menu. Its button templates count from 1; 0 chooses none.</summary>
public sealed class ListContainer(int itemIds, string text)
{
    public const string DefaultText = "<Name> - <Description>";

    /// <summary>The product's or service's index in the trading catalogue.</summary>
    public int itemIds = itemIds;
    public string text = text;
    public string description = "";
    public Block? block;
    public bool hideIfVisited;
    public Operand<bool> interactable = true;
    public Operand<bool> hideThisOption = false;
    public MenuDialog? setMenuDialog;
    public int dialogPrefab;
    public bool showIfUnlocked;
}

/// <summary>The options of one kind in a store menu.</summary>
public sealed class MasterList
{
    public List<ListContainer> arrayOptions = [];

    /// <summary>Reads a script's "index:Block" or "TextKey:Block" entries; none if a block does not exist.</summary>
    public static MasterList? Read(IEnumerable<string> entries, Flowchart flowchart)
    {
        var list = new MasterList();
        foreach (var entry in entries)
        {
            if (entry.Split(':') is not [var what, var target] || flowchart.FindBlock(target) is not { } block)
                return null;
            var isFree = !int.TryParse(what, out var index);
            if (isFree)
                flowchart.TextKeys.Add(what);
            list.arrayOptions.Add(new(index, isFree ? $"{{%{what}}}" : ListContainer.DefaultText) { block = block });
        }
        return list;
    }

    public int getIndex(int id) => arrayOptions.FindLastIndex(option => option.itemIds == id);

    public bool containsId(int id) => getIndex(id) >= 0;
}
