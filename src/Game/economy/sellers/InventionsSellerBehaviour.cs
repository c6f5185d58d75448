namespace Sprillholm;

/// <summary>Marks the activity that is the inventor's visit.</summary>
public sealed class InventionsSellerBehaviour : Component;
