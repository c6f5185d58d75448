namespace TarvelFramework.TarvelBackend.Cloud.CloudView;

/// <summary>One tracked value: its picture, and "x12 Gems".</summary>
public sealed class ItemDifferenceView : Component
{
    public const string Path = "Online/CloudRow";

    public Picture icon = null!;
    public Label differenceValue = null!;

    /// <summary>Adds a row for each value that has a local item, which gives the picture and the name.</summary>
    public static void AddRows(ScenePart parent, IEnumerable<CloudItemsData> values)
    {
        foreach (var (item, local) in values.Zip(LocalData.Instance.localDatas))
        {
            var row = Templates.Get(Path).Spawn<ItemDifferenceView>(parent);
            row.icon.Sprite = local.icon;
            row.differenceValue.Text = $"x{item.value} {Localization.Get(local.lexicorID ?? "")}";
        }
    }

    [Resource(Path)]
    static ItemDifferenceView Create()
    {
        var row = new ItemDifferenceView
        {
            icon = Ui.Icon(size: 60),
            differenceValue = Ui.Paragraph().Aligned(Anchor.Left),
        };
        row.differenceValue.Rich = false;
        Ui.CardRow(row.icon, row.differenceValue).Padded(new(22, 10)).With(row);
        return row;
    }
}
