namespace Sprillholm;

/// <summary>A crafting station that stands in a house.</summary>
public class InventionController : Component
{
    public DateTime TimerDate { get; set; }
    public bool IsClaimed { get; set; } = true;
}
