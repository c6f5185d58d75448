/*
 * Reads, writes and deletes the one named slot that holds the cloud save, through callbacks and
 * without blocking. Reading and writing both go through OpenLatest, which opens the slot and hands
 * it on, and their failures end in Fail, which logs and then calls onError. Deleting opens the
 * slot by itself and reports only to the log.
 */
using System.Globalization;

namespace Sprillholm;

public sealed partial class GameServicesManager
{
    public const string SAVE_FILE_NAME = "brindle-nook-save";

    public static void ReadSavedGame(Action<string>? onSuccess, Action? onError) =>
        OpenLatest(
            onError,
            (client, slot) =>
            {
                Log.Info($"Reading {slot.Name}, last modified {slot.Modified}");
                client.Read(
                    slot,
                    task =>
                    {
                        if (task.Succeeded)
                            onSuccess?.Invoke(task.Value);
                        else
                            Fail($"cannot be read: {task}", onError);
                    }
                );
            }
        );

    public static void WriteSavedGame(string text, Action? onSuccess, Action? onError) =>
        OpenLatest(
            onError,
            (client, slot) =>
            {
                // The invariant culture keeps the text the same on every device: 15:07 is written
                // as 3:07 PM, whatever the player's language does with separators and day halves.
                var description =
                    $"Saved game at {Device.Now.ToString("MM/dd/yyyy h:mm tt", CultureInfo.InvariantCulture)}";
                client.Commit(
                    slot,
                    description,
                    text,
                    task =>
                    {
                        if (!task.Succeeded)
                        {
                            Fail($"cannot be written: {task}", onError);
                            return;
                        }
                        Log.Info($"Wrote {slot.Name}");
                        onSuccess?.Invoke();
                    }
                );
            }
        );

    /// <summary>
    /// Without a signed-in client the call does nothing and logs nothing. Unlike OpenLatest it
    /// accepts a cached slot, as the contents are not going to be read.
    /// </summary>
    public static void DeleteGameData() =>
        Service.SavedGames?.Open(SAVE_FILE_NAME, allowCache: true, SlotConflictRule.LongestPlayed, DeleteSavedGame);

    public static void DeleteSavedGame(ServiceResult status, SavedGameSlot? metadata)
    {
        if (status.Succeeded && metadata is not null)
            Service.SavedGames?.Delete(metadata);
        else
            Log.Error("<color=red>There's an error while trying to delete this saved game</color>");
    }

    /// <summary>
    /// Calls either opened or onError. The cache is refused so that a read does not return an older
    /// save than the service holds, and of two conflicting versions the one saved last is taken.
    /// </summary>
    static void OpenLatest(Action? onError, Action<ISavedGames, SavedGameSlot> opened)
    {
        if (Service.SavedGames is not { } client)
        {
            Fail("is out of reach: nobody is signed in.", onError);
            return;
        }
        client.Open(
            SAVE_FILE_NAME,
            allowCache: false,
            SlotConflictRule.MostRecentlySaved,
            (status, slot) =>
            {
                // Success alone is not enough: the slot must also be present and open before it
                // can be read or committed.
                if (status.Succeeded && slot is { IsOpen: true })
                    opened(client, slot);
                else
                    Fail($"cannot be opened: {status}", onError);
            }
        );
    }

    static void Fail(string problem, Action? onError)
    {
        Log.Warning($"The saved game {problem}");
        onError?.Invoke();
    }
}
