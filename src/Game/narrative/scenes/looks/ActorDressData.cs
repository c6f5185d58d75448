namespace Sprillholm;

/// <summary>An outfit: the names of the looks that make it up.</summary>
public sealed class ActorDressData : DataAsset
{
    public List<string> visualConfigNames = [];
}

/// <summary>What a speaker wears on ordinary days, and on special ones.</summary>
public sealed class ActorDressDataCollection : DataAsset
{
    public ActorDressData? defaultDressData;
    public List<ActorDressDataEvent> dressDataEvents = [];

    public ActorDressData? GetCurrentEvent(DateTime time) =>
        dressDataEvents.Find(occasion => occasion.IsAvailable(time)) is { } current
            ? current.dressData
            : defaultDressData;
}

/// <summary>An outfit for some dates.</summary>
public sealed class ActorDressDataEvent
{
    public string eventName = "";
    public ActorDressData? dressData;
    public NDateModifier dateModifier = new();

    public bool IsAvailable(DateTime time) => dateModifier.TimeInRange(time);
}
