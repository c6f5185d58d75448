namespace Sprillholm;

/// <summary>Swaps the background of a cost label according to whether the player can pay.</summary>
public sealed class VerticalCurrencyDisplay : Component
{
    public required SceneObject backgroundBlank;
    public required SceneObject backgroundGreen;

    public void SetAvailableStatus(bool available) =>
        (backgroundGreen.Active, backgroundBlank.Active) = (available, !available);
}
