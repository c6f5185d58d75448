namespace TarvelFramework.TarvelBackend.Cloud;

/// <summary>One of the saved values that sum up a player's progress.</summary>
public sealed class CloudItemsData
{
    public string? itemGUID;
    public string? value;

    /// <summary>A picture's path. Only those of the local list are ever loaded.</summary>
    public string? icon;
    public string? lexicorID;

    public CloudItemsData Copy() => (CloudItemsData)MemberwiseClone();

    public override string ToString() => $"itemGUID: {itemGUID}, value: {value}, icon: {icon}, lexicorID: {lexicorID}";
}

/// <summary>One of the saved values that describe the player's avatar.</summary>
public sealed class CloudAvatarItemData
{
    public string? itemGUID;
    public string? value;

    public override string ToString() => $"itemGUID: {itemGUID}, value: {value}";
}
