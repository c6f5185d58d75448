namespace Sprillholm;

/// <summary>A widget that takes the whole list of games, when it arrives and whenever it is shown.</summary>
public abstract class TarvelCrossListener : Component
{
    public abstract void HandleGames(TarvelGame[]? games);

    protected override void OnCreated() => CrossPromotionState.SuccessGamesEvent += HandleGames;

    protected override void OnEnabled() => HandleGames(CrossPromotionState.games);

    protected override void OnDestroyed() => CrossPromotionState.SuccessGamesEvent -= HandleGames;
}

/// <summary>The first few games, one to an entry.</summary>
public sealed class TarvelCrossList : TarvelCrossListener
{
    public TarvelCrossGameEntry[] items = [];

    public override void HandleGames(TarvelGame[]? games)
    {
        foreach (var (item, game) in items.Zip(games ?? []))
            item.game = game;
    }
}
