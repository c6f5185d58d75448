namespace Sprillholm;

/// <summary>A set of big pets' dresses, and where it is offered.</summary>
public sealed class BigPetDressSetData : DressingSetData
{
    public SetAvailability Availability { get; init; }
}
