/*
 * The start-up prompts run here as one coroutine, each waiting for the one before: privacy notice,
 * age gate, consent, attribution, cross-promotion. Notice, age gate and consent are skipped when
 * they do not apply, and the loading bar creeps on while a prompt is open.
 * LoadSplashPopupsController waits on LoadPopups when the setup defers the prompts.
 */
namespace Sprillholm;

public partial class SplashScreenController
{
    /// <summary>
    /// A closed prompt is noticed at the next check, so up to this much later.
    /// </summary>
    const float PollSeconds = 0.3f;

    public IEnumerable<Wait> LoadPopups()
    {
        // Without setup data every prompt is skipped, but the canvas animation is still destroyed.
        if (data is not null)
        {
            yield return Wait.For(PrivacyNotice(data));
            SetBar(0.25f, 0.55f);
            yield return Wait.For(AgeGate(data));
            SetBar(0.33f, 0.7f);
            yield return Wait.For(Consent());
            yield return Wait.For(Attribution());
            SetBar(0.5f, 0.95f);
            yield return Wait.For(CrossPromotion());
        }
        canvasAnimation.Destroy();
    }

    static IEnumerable<Wait> Consent()
    {
        // Minors are not asked for consent. The age gate comes earlier in LoadPopups, so a new
        // player has passed it by now.
        if (CCPA.isMinor())
            yield break;
        ConsentController.SetDebugMode(false);
        yield return Wait.For(ConsentController.ShowConsentPopupCO());
    }

    IEnumerable<Wait> PrivacyNotice(BasicSetupData setup)
    {
        if (!NeedsPrivacyNotice)
            yield break;
        var notice = Templates.Get(setup.GDPR).Spawn<GDPRPopUp>(this);
        // Opens the layout for the current orientation. Accepting turns both layouts off, which
        // makes IsGDPROn false and ends the wait below.
        notice.SetGDPRStatus(true);
        yield return Wait.For(AdvanceBarWhile(notice.IsGDPROn, 0.2f, 0.5f));
        notice.Object.Active = false;
    }

    IEnumerable<Wait> AgeGate(BasicSetupData setup)
    {
        if (StartupPreferences.HasAge)
            yield break;
        // Built hidden and shown a second later. The wait ends only when the gate's object is
        // deactivated, so accepting an age has to do that.
        var gate = Templates.Get(setup.NumericAgeGate).Build().Hidden().Spawn(this);
        yield return Wait.Seconds(1);
        ShowStudioLogo();
        gate.Active = true;
        yield return Wait.For(AdvanceBarWhile(() => gate.Active, 0.3f, 0.65f));
    }

    IEnumerable<Wait> Attribution()
    {
        yield return Wait.For(attributionManager.FirstConnect(firstTime, null));
        ShowStudioLogo();
        yield return Wait.NextFrame;
    }

    IEnumerable<Wait> CrossPromotion()
    {
        if (StartupPreferences.CrossPromoDue)
        {
            yield return Wait.Seconds(1);
            var shown = false;
            // Another game's advert is no reason for this one not to start.
            Log.Guard(() => shown = CrossPromoManager.Instance.ShowFullscreen(fullscreenpopup));
            // Raised while the advert may still be open, so loading can go on behind it. It is
            // raised again at the end, so listeners must bear being called twice.
            OnStartLoading?.Invoke();
            // If showing the advert throws, shown stays false and the wait is skipped, as it is
            // when the popup has no child.
            if (shown && fullscreenpopup.Children is [var item, ..])
                yield return Wait.For(AdvanceBarWhile(() => item.Active, 0.6f, 1));
        }
        OnStartLoading?.Invoke();
    }

    /// <summary>
    /// Returns at once, leaving the bar alone, if the prompt is already closed.
    /// </summary>
    IEnumerable<Wait> AdvanceBarWhile(Func<bool> promptIsOpen, float low, float high)
    {
        while (promptIsOpen())
        {
            SetBar(low, high);
            yield return Wait.Seconds(PollSeconds);
        }
    }

    /// <summary>
    /// Can only turn the logo on; with deferred prompts it stays as it was.
    /// </summary>
    void ShowStudioLogo() => QvLogo.Active |= !PromptsAreDeferred;
}
