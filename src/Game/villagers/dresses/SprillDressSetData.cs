namespace Sprillholm;

/// <summary>A set of villagers' dresses, and where it is offered.</summary>
public sealed class SprillDressSetData : DressingSetData
{
    public SetAvailability Availability { get; init; }
}
