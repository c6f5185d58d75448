namespace Vorn_Framework;

/// <summary>The settings with which a tool creates one kind of asset.</summary>
public abstract class AssetCreationInfo : DataAsset;

public sealed class InventoryDataCreationInfo : AssetCreationInfo;

public sealed class InventoryItemDataCreationInfo : AssetCreationInfo;
