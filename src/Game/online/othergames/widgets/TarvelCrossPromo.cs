/*
 * Fills up to three banners from the list of games and starts one picture download for each banner
 * it fills. The base class hands over the list when it arrives and on enabling. The name chosen
 * for a slot is stored in gameNames, where ClickBannerPromo finds it by the same index.
 */
namespace Sprillholm;

/// <summary>A strip of three banners: the list's first game, and two others at random.</summary>
public sealed class TarvelCrossPromo : TarvelCrossListener
{
    public readonly string?[] gameNames = new string?[3];
    public Picture[] banners = [];

    /// <summary>The running game, which is not promoted.</summary>
    public string gameName = "";

    public override void HandleGames(TarvelGame[]? games)
    {
        if (games is not [var first, .. var rest])
            return;
        List<TarvelGame> candidates = [.. rest.Where(game => game.name != gameName)];
        foreach (var (slot, banner) in banners.Take(gameNames.Length).Index())
        {
            var leads = slot == 0 && first.name != gameName;
            if (!leads && candidates.Count == 0)
                return;
            // With the running game first and one other game, slot 0 draws that other game and
            // slot 1 finds no candidates and stops.
            var game = leads ? first : Dice.Pick(candidates);
            // Removal keeps a drawn game out of the later slots.
            candidates.Remove(game);
            gameNames[slot] = game.name;
            Run(TarvelCrossPicture.Download(game.crossPromo, banner));
        }
    }

    public void ClickBannerPromo(int index) => TarvelCrossInterstatial.Report("Banner Promo Click", gameNames[index]);

    protected override void OnEnabled()
    {
        if (gameName == "")
            Log.Error("The promotion strip has no gameName.");
        base.OnEnabled();
    }
}
