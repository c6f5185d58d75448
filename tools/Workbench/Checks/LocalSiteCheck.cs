/*
 * Asks the local sites for the rewards reply, the list of games and the cross-promotion settings,
 * then for the pictures that the last two name. Problems gives up with one message if any of the
 * three replies is unusable, because the picture addresses are built from them. Fetch makes each
 * request blocking, so replies can be read in place.
 */
using Quorvath.CrossPromotion;
using QuorvathCrossPromo;
using Sprillholm.Services;

namespace Sprillholm.Workbench;

/// <summary>The local sites can read their files, and serve every picture that their lists name.</summary>
sealed class LocalSiteCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        var claim = Fetch(WebRequest.Post(HttpPasswordRequest.RewardsURL, new WebForm()));
        var games = RecordJson.Read<TarvelGames>(Fetch(WebRequest.Post(CrossPromotionState.URL, new WebForm())).Text);
        var config = CrossPromoData.Parse(Fetch(WebRequest.PostJson($"{WebHosts.Of("crosspromo")}/graphql", "")).Text);
        if (claim.Error is not null || games?.games is null || config?.application is null)
            return ["A file of sites/ cannot be read."];
        // Null entries and unset pictures are dropped here, so only addresses that a list really
        // gives are fetched.
        string[] pictures =
        [
            .. games
                .games.SelectMany(game =>
                    new[] { game?.storeIcon, game?.socialImage, game?.crossPromo, game?.intersitial }
                )
                .OfType<string>(),
            .. from app in config.application.crossSale
            from media in app.media
            select $"{config.cdnUrl}{app.id}/{media.filename}",
        ];
        return pictures
            .Distinct()
            .Where(url => Fetch(WebRequest.GetPicture(url)).Picture is null)
            .Select(url => $"No picture is served at {url}.");
    }

    static WebRequest Fetch(WebRequest request)
    {
        // Callers read Text, Error or Picture straight from the result, so the wait has to end
        // before the request is returned.
        request.Send();
        Headless.WaitUntil(() => request.IsDone);
        return request;
    }
}
