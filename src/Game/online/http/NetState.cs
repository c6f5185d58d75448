/*
 * Turns the answer of a reward claim into an event. SuccesfullCall parses the text and raises
 * SuccesfullPromoEvent, or passes to FailedCall when it isn't a reward. Nothing is kept, so
 * listeners must subscribe beforehand.
 */
namespace Quorvath.NetPromo;

/// <summary>Relays the answers of the older reward claim.</summary>
public static class NetState
{
    public static event Action<Reward>? SuccesfullPromoEvent;
    public static event Action<string>? FailedPromoEvent;

    public static string REWARD_URL => $"{WebHosts.Of("rewards")}/api/claim-reward";

    public static void SuccesfullCall(string response)
    {
        if (!ValueText.TryParse(response, out Reward? reward) || reward is null)
        {
            FailedCall("The answer is not a reward.");
            return;
        }
        // The token is masked for the log. The test for an empty one is needed because Replace
        // throws on an empty search text.
        Log.Info(
            $"WWW Succes: {(string.IsNullOrEmpty(reward.token) ? response : response.Replace(reward.token, "***"))}"
        );
        SuccesfullPromoEvent?.Invoke(reward);
    }

    public static void FailedCall(string error)
    {
        Log.Info($"WWW Error: {error}");
        FailedPromoEvent?.Invoke(error);
    }

    public static string SlugKey(string s) => s.ToLowerInvariant().Replace(" ", "");
}
