/*
 * Pays gems for offers and keeps two running totals in the preferences: what was earned, and how
 * much of that has been announced. ShowContent hands Complete to the wall, which raises the first
 * total; RequestBalance later compares the two and raises CurrencyEarned for the difference.
 * Connect must have succeeded before a balance is given.
 */
namespace Sprillholm.Services;

/// <summary>A make-believe errand, which pays once.</summary>
public sealed class Offer
{
    public string id = "";
    public string picture = "";
    public int gems;

    public bool IsDone => Preferences.Has(DoneKey);

    /// <summary>
    /// The id alone decides whether an offer was paid, so offers that share an id pay once between
    /// them, and a changed id can be paid again.
    /// </summary>
    internal string DoneKey => $"LocalOfferwall_Done_{id}";
}

/// <summary>An offerwall whose books are kept in this profile's preferences.</summary>
/// <param name="showWall">Lists the offers, given a way to complete one and a way to say that it has closed.</param>
public sealed class LocalOfferwall(
    Func<IReadOnlyList<Offer>> offers,
    Action<IReadOnlyList<Offer>, Action<Offer>, Action> showWall
) : IOfferwall
{
    const string BalanceKey = "LocalOfferwall_Balance";
    const string AnnouncedKey = "LocalOfferwall_Announced";

    public event Action<int>? CurrencyEarned;

    /// <summary>While set, every request fails.</summary>
    public bool Offline { get; set; }
    public bool IsConnected { get; private set; }

    public void Connect(string key, Action<string?> done) =>
        MainThread.Post(() =>
        {
            // Connecting again while Offline is set also ends an earlier connection.
            IsConnected = !Offline;
            done(Offline ? "Offline" : null);
        });

    public void RequestBalance(Action<int?> done) =>
        MainThread.Post(() =>
        {
            if (Offline || !IsConnected)
            {
                done(null);
                return;
            }
            var balance = Preferences.GetInt(BalanceKey);
            // With a balance of 50 and 30 announced, the callback gets 50 and the event 20; a
            // second request gets 50 and raises no event.
            var earned = balance - Preferences.GetInt(AnnouncedKey);
            done(balance);
            if (earned <= 0)
                return;
            // Stored before the event, so a handler that throws does not cause the same gems to be
            // announced again.
            Preferences.SetInt(AnnouncedKey, balance);
            CurrencyEarned?.Invoke(earned);
        });

    public void RequestContent(string placement, Action<OfferwallContent> done) =>
        MainThread.Post(() =>
            done(
                Offline ? OfferwallContent.Failed
                : offers().Count > 0 ? OfferwallContent.Available
                : OfferwallContent.Empty
            )
        );

    public void ShowContent(string placement, Action dismissed) => showWall(offers(), Complete, dismissed);

    /// <summary>
    /// The wall may call this twice for one offer: the key set the first time makes the second call
    /// return without paying.
    /// </summary>
    static void Complete(Offer offer)
    {
        if (offer.IsDone)
            return;
        Preferences.SetInt(offer.DoneKey, 1);
        Preferences.SetInt(BalanceKey, Preferences.GetInt(BalanceKey) + offer.gems);
    }
}
