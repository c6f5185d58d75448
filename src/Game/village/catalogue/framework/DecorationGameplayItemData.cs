namespace Quorvath.DecorationFramework;

/// <summary>A decoration with a scene object of its own, for games that need no grid.</summary>
public class DecorationGameplayItemData : DecorationItemData
{
    public string itemControllerPrefabPathInResources = "";

    public Template ItemController => field ??= Templates.Get(itemControllerPrefabPathInResources);
}

/// <summary>Ties the scene object of a <see cref="DecorationGameplayItemData"/> to it.</summary>
public class DecorationGameplayItemController : Component
{
    public DecorationGameplayItemData itemData = null!;
}
