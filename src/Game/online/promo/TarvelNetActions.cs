/*
 * Posts a typed code with the game's name to the reward claim, and passes the body of the reply to
 * NetState. Callers reach it through instance, which a later component takes over only when the
 * earlier one no longer exists.
 */
namespace Sprillholm;

/// <summary>Sends the codes of the older promo field to the older reward claim.</summary>
public sealed class TarvelNetActions : Component
{
    public static TarvelNetActions? instance { get; private set; }

    public void CallPromoCode(string promoCode)
    {
        if (promoCode == "" || TarvelCrossActions.instance?.GameName is not { Length: > 0 } gameName)
            return;
        // Drawn anew on each call, so two claims from one device carry unrelated identifiers.
        var uuid = $"{Digits(1)}-{Digits(1)}-{Digits(3)}-{Digits(2)}";
        HttpRequestCore.Instance?.HTTPPOST(
            NetState.REWARD_URL,
            new WebForm
            {
                { "uuid", uuid },
                { "reward", promoCode },
                { "gameName", gameName },
            },
            OnPromoLoad
        );
    }

    public void OnPromoLoad(WebRequest response)
    {
        // Protocol and connection errors end here without an answer.
        if (response.Result is not (WebResult.ProtocolError or WebResult.ConnectionError))
            NetState.SuccesfullCall(response.Text);
    }

    protected override void OnCreated()
    {
        if (!instance.Exists())
            instance = this;
    }

    static string Digits(int fours) => string.Concat(Enumerable.Range(0, fours).Select(_ => Dice.Below(1000, 10000)));
}
