namespace Sprillholm;

/// <summary>The sign that offers the next floor of a house.</summary>
public sealed class BuyFloorSign(HouseFloorController floorToUnlock) : Component, IClickHandler
{
    public void OnClicked(PointerEvent pointer) => floorToUnlock.TryUnlockFloor();
}
