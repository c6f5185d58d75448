namespace Sprillholm;

/// <summary>Marks the activity that is the map seller's visit.</summary>
public sealed class MapSellerBehaviour : Component;
