namespace Sprillholm;

/// <summary>The gift wrap over a finished house; a click pulls it off.</summary>
public sealed class HouseWrapping(HouseController house) : Component, IClickHandler
{
    public void OnClicked(PointerEvent pointer) => house.RevealHouse();
}
