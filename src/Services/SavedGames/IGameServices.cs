namespace Sprillholm.Services;

/// <summary>Who is signed in to the platform's game services.</summary>
public sealed record GamePlayer(string Id, string Name, string Email);

/// <summary>What the game wants of the game services.</summary>
public sealed record GameServicesOptions(bool SavedGames, bool ServerAuthCode, bool IdToken, bool DebugLog);

/// <summary>An opened slot. One that was never written has no date.</summary>
public sealed record SavedGameSlot(string Name, string Description, DateTime? Modified, bool IsOpen = true);

/// <summary>Which version wins when two devices have written a slot.</summary>
public enum SlotConflictRule
{
    MostRecentlySaved,
    LongestPlayed,
}

/// <summary>The platform's player sign-in.</summary>
public interface IGameServices
{
    GamePlayer? Player { get; }
    string? IdToken { get; }
    string? ServerAuthCode { get; }

    /// <summary>None until a player has signed in to services that were configured for saved games.</summary>
    ISavedGames? SavedGames { get; }

    void Configure(GameServicesOptions options);
    void Authenticate(bool silent, Action<ServiceResult> done);
    void SignOut();
}

/// <summary>The signed-in player's slots. Each holds a text, as UTF-8.</summary>
public interface ISavedGames
{
    void Open(string name, bool allowCache, SlotConflictRule rule, Action<ServiceResult, SavedGameSlot?> done);
    void Read(SavedGameSlot slot, Action<ServiceResult> done);
    void Commit(SavedGameSlot slot, string description, string text, Action<ServiceResult> done);
    void Delete(SavedGameSlot slot);
}
