namespace Sprillholm;

/// <summary>A set of decorations as it is written in its file.</summary>
public class DecorationSetFile
{
    public int id;
    public string uniqueID = "";
    public string dataName = "";
    public SetAvailability availability;

    /// <summary>The months, 1 to 12, in which the set is offered; short for a <see cref="dateModifier"/> of one group.</summary>
    public List<int> months = [];
    public NDateModifier dateModifier = new();
    public NDateModifierPreset? dateModifierPreset;

    /// <summary>Inventory ids of which the player must own every one.</summary>
    public List<int> requiredItems = [];

    /// <summary>Inventory ids of which the player must own none.</summary>
    public List<int> excludedItems = [];
    public List<Entry> items = [];

    /// <summary>One decoration as it is written.</summary>
    public class Entry
    {
        public int id;
        public string uniqueID = "";
        public string dataName = "";
        public DecorationType decorationType;
        public string itemSprite = "";
        public Int2 itemSize;
        public bool isFeaturedItem;
        public List<SeatData> seats = [];

        /// <summary>The resource path of a template, for furniture that does more than stand there.</summary>
        public string? template;
    }
}
