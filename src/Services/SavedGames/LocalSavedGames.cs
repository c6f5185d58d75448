/*
 * Keeps each player's slots as rows keyed by player and slot name. The interface's methods wrap
 * their work in AsPlayer, which supplies the signed-in player's id or fails, and pass it to Later
 * along with the callback. A SavedGameSlot carries no text: Read, Commit and Delete use only its
 * name to find the row.
 */
using System.Text;

namespace Sprillholm.Services;

/// <summary>Slots in the shared store. There is only ever one version of each, so no conflict rule has work to do.</summary>
public sealed class LocalSavedGames(IGameServices services) : LocalProvider, ISavedGames
{
    readonly ServiceStore store = new(
        "CREATE TABLE IF NOT EXISTS slots (player TEXT, name TEXT, description TEXT, modified TEXT, data BLOB, PRIMARY KEY (player, name))"
    );

    public void Open(string name, bool allowCache, SlotConflictRule rule, Action<ServiceResult, SavedGameSlot?> done)
    {
        // The work fills this variable in and the callback reads it afterwards. It stays null when
        // nobody is signed in. Opening an unwritten slot gives one without a date and adds no row;
        // only Commit does that.
        SavedGameSlot? slot = null;
        Later(
            result => done(result, slot),
            AsPlayer(player => Done(() => slot = Find(player, name) ?? new(name, "", null)))
        );
    }

    /// <summary>
    /// A slot without a row reads as empty text, not as a failure. The cast turns the stored UTF-8
    /// bytes back into text.
    /// </summary>
    public void Read(SavedGameSlot slot, Action<ServiceResult> done) =>
        Later(
            done,
            AsPlayer(player =>
                ServiceResult.Of(
                    store.Text(
                        "SELECT CAST(data AS TEXT) FROM slots WHERE player = $1 AND name = $2",
                        player,
                        slot.Name
                    ) ?? ""
                )
            )
        );

    /// <summary>
    /// The key is player and name, so this overwrites the whole earlier row. The slot passed in
    /// keeps its old date and description; open it again to see the new ones.
    /// </summary>
    public void Commit(SavedGameSlot slot, string description, string text, Action<ServiceResult> done) =>
        Later(
            done,
            AsPlayer(player =>
                Done(() =>
                    store.Execute(
                        "REPLACE INTO slots VALUES ($1, $2, $3, $4, $5)",
                        player,
                        slot.Name,
                        description,
                        Device.UtcNow,
                        Encoding.UTF8.GetBytes(text)
                    )
                )
            )
        );

    /// <summary>
    /// The result is dropped, so the caller does not learn whether there was a row to delete.
    /// </summary>
    public void Delete(SavedGameSlot slot) =>
        Later(
            _ => { },
            AsPlayer(player =>
                Done(() => store.Execute("DELETE FROM slots WHERE player = $1 AND name = $2", player, slot.Name))
            )
        );

    /// <summary>
    /// Takes the player's id as an argument, so it works whoever is signed in. Null means that the
    /// slot was never written or has been deleted.
    /// </summary>
    public SavedGameSlot? Find(string player, string name) =>
        store
            .Query(
                "SELECT description, modified FROM slots WHERE player = $1 AND name = $2",
                row => new SavedGameSlot(name, row.GetString(0), row.GetDateTime(1)),
                player,
                name
            )
            .FirstOrDefault();

    /// <summary>
    /// Returns a function so that the player is looked up when the work runs. If they sign out
    /// before that, the result is UserNotFound.
    /// </summary>
    Func<ServiceResult> AsPlayer(Func<string, ServiceResult> work) =>
        () => services.Player is { } player ? work(player.Id) : ServiceError.UserNotFound;
}
