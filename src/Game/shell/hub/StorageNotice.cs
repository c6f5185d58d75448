namespace Sprillholm;

/// <summary>Tells the player when the preference file was damaged or cannot be written.</summary>
public sealed class StorageNotice : Component
{
    StorageTrouble told;

    /// <summary>What the player is told of the file's trouble, and of what the save lost by it; none when nothing was.</summary>
    public static string? MessageOf(StorageTrouble trouble, SaveLoss lost) =>
        trouble switch
        {
            StorageTrouble.None => null,
            StorageTrouble.StartedAfresh when lost.Everything => Localization.Get("Storage_StartedAfresh"),
            // The damaged file was one that the game did not need: the save it opened is whole.
            StorageTrouble.StartedAfresh when lost.IsNothing => null,
            StorageTrouble.StartedAfresh => Localization.GetFormat("Storage_LostSome", ListOf(lost)),
            _ => Localization.Get($"Storage_{trouble}"),
        };

    protected override void OnUpdate()
    {
        if (Preferences.Trouble == told)
            return;
        told = Preferences.Trouble;
        if (MessageOf(told, SaveManager.Lost) is { } message)
            SystemDialogs.Ask(Localization.Get("Storage_Title"), message, Localization.Get("GenericOk"));
    }

    // One line for each thing that starts afresh, named by its variable where that says more than its collection.
    static string ListOf(SaveLoss lost)
    {
        var things = lost.Unread.Select(variable =>
            NameOf($"Storage_Lost_{variable.NameCollection}_{variable.NameVariable}")
            ?? NameOf($"Storage_Lost_{variable.NameCollection}")
            ?? Localization.Get("Storage_Lost_Other")
        );
        if (lost.UnknownEntries > 0)
            things = things.Append(Localization.Get("Storage_Lost_Other"));
        return string.Concat(things.Distinct().Select(thing => $"\n• {thing}"));
    }

    static string? NameOf(string key) => Localization.KeyExist(key) ? Localization.Get(key) : null;
}
