/*
 * Signs in a single fixed player and hands out locally issued tokens. Configure has to come before
 * Authenticate, or Enter fails. Authenticate takes the stored leave or asks for it, and Enter then
 * sets the player and tokens and stores the leave. SavedGames depends on both the player and the
 * options, so it goes back to null on SignOut.
 */
namespace Sprillholm.Services;

/// <summary>Game services with one player, the owner of this computer, whom every profile can sign in as.</summary>
/// <param name="ask">Asks the player's leave. It is given once per profile, until they sign out.</param>
public sealed class LocalGameServices(Action<GamePlayer, Action<bool>> ask) : LocalProvider, IGameServices
{
    public static readonly GamePlayer Owner = new("local-player", "Local player", "player@this-computer.example");

    const string AllowedKey = "LocalGameServices.Allowed";

    GameServicesOptions? options;

    public GamePlayer? Player { get; private set; }
    public string? IdToken { get; private set; }
    public string? ServerAuthCode { get; private set; }
    /// <summary>
    /// One instance lasts through sign-outs, as it asks this object for the current player each
    /// time it works.
    /// </summary>
    public LocalSavedGames Slots => field ??= new(this);
    public ISavedGames? SavedGames => Player is not null && options is { SavedGames: true } ? Slots : null;

    public void Configure(GameServicesOptions options) => this.options = options;

    public void Authenticate(bool silent, Action<ServiceResult> done)
    {
        // A silent attempt never asks: without stored leave it ends as a cancellation.
        if (silent || Preferences.Has(AllowedKey))
            Answer(Preferences.Has(AllowedKey));
        else
            ask(Owner, Answer);

        void Answer(bool allowed) => Later(done, () => allowed ? Enter() : ServiceResult.Cancellation);
    }

    public void SignOut()
    {
        (Player, IdToken, ServerAuthCode) = (null, null, null);
        // With the leave gone, a silent sign-in is cancelled until the player has agreed again.
        Preferences.Delete(AllowedKey);
    }

    ServiceResult Enter()
    {
        // Failing here comes before anything is set, so no leave is stored either.
        if (options is null)
            return ServiceError.Failure;
        IdToken = options.IdToken ? LocalTokens.Issue(AuthProviders.Google, Owner.Id) : null;
        ServerAuthCode = options.ServerAuthCode ? LocalTokens.Issue(AuthProviders.GameServices, Owner.Id) : null;
        Player = Owner;
        Preferences.SetInt(AllowedKey, 1);
        return ServiceResult.Success;
    }
}
