namespace Sprillholm;

/// <summary>Tilts the first four displays under it left and right by turns, once they have sorted themselves.</summary>
public sealed class RewardOrder : Component
{
    const float Tilt = 8;

    public void RotateDisplays() => Run(Rotate());

    IEnumerable<Wait> Rotate()
    {
        yield return Wait.Seconds(0.005f);
        foreach (var (place, display) in Object.Children.Take(4).Index())
            display.Children[0].Rotated(place % 2 == 0 ? -Tilt : Tilt);
    }
}
