/*
 * Shows and hides the village HUD as popups open and close. The popup events call ShowHud and
 * HideHud, which both go through ToggleHud to fade the CanvasGroup on this object.
 * TutorialToggleHUD works apart from that fade: it switches objects on and off and sets Enabled on
 * each button, so a later fade does not undo a tutorial's lock. The buttons and
 * CurrencyUIController are assigned from outside, and OnCreated already needs the three gated
 * buttons.
 */
namespace Sprillholm;

/// <summary>The village's buttons and counters. The buttons fade while a popup is open; the tutorial hides and locks them.</summary>
public sealed partial class HudController : Component
{
    const float FadeSeconds = 1;

    public CurrencyUIController CurrencyUIController { get; set; } = null!;
    public SprillButton DecorationButton { get; set; } = null!;
    public SprillButton StoreButton { get; set; } = null!;
    public SprillButton ExpeditionButton { get; set; } = null!;
    public SprillButton EditCharacterButton { get; set; } = null!;
    public SprillButton QuestsButton { get; set; } = null!;
    public SprillButton BestiaryButton { get; set; } = null!;
    public SprillButton NoticeboardButton { get; set; } = null!;
    public SprillButton PetButton { get; set; } = null!;
    public SprillButton DailyRewardButton { get; set; } = null!;

    /// <summary>The drawer's button; its parent holds the whole drawer.</summary>
    public SprillButton hamburguerMenu = null!;

    /// <summary>
    /// Flips when a fade starts, not when it ends, so ButtonAreas drops the buttons while they are
    /// still fading out. It starts true, which makes a first ShowHud do nothing.
    /// </summary>
    bool isVisible = true;

    CanvasGroup CanvasGroup => Object.Get<CanvasGroup>();
    /// <summary>
    /// DailyRewardButton is left out because it sits in the drawer, which is hidden through its
    /// parent.
    /// </summary>
    SprillButton[] UngatedButtons =>
        [DecorationButton, StoreButton, ExpeditionButton, EditCharacterButton, QuestsButton];

    /// <summary>Where on screen the buttons and counters are that show, which the camera keeps pickups from under.</summary>
    public IEnumerable<Box> ButtonAreas =>
        // Faded out behind a screen, its buttons cover nothing.
        (isVisible ? Object.AllBelow<SprillButton>() : [])
            .Select(button => button.Object)
            .Concat(
                CurrencyUIController.CanvasGroup.Alpha > 0
                    ? CurrencyUIController.counters.Select(counter => counter.Object)
                    : []
            )
            .Where(part => part.IsLive && part.HasRect)
            .Select(part => new Box(
                Canvas.ToScreen(part, part.Rect.World.Min),
                Canvas.ToScreen(part, part.Rect.World.Max)
            ))
            .Where(area => area.Overlaps(new Box(Vector2.Zero, Screen.Size)));

    public void ShowHud() => ToggleHud(true);

    public void HideHud()
    {
        ToggleHud(false);
        // Runs even when the HUD was already hidden, as ToggleHud's early return does not end this
        // method.
        if (Scenes.Find<CheatsController>() is not null)
            CurrencyUIController.Hidden();
    }

    public void ToggleHud(bool status)
    {
        if (status == isVisible)
            return;
        // Taps are refused from the start of a fade-out, not once the buttons are gone.
        isVisible = CanvasGroup.Interactable = status;
        if (status)
            CurrencyUIController.Object.Active = true;
        // A fade still running the other way would fight the new one over the alpha.
        Motion.StopAll(CanvasGroup);
        CanvasGroup.FadeTo(status ? 1 : 0, FadeSeconds);
    }

    /// <param name="enableElement">Whether what is shown can be tapped.</param>
    public void TutorialToggleHUD(bool showElement, bool enableElement)
    {
        CurrencyUIController.Object.Active = hamburguerMenu.Object.Parent!.Active = showElement;
        foreach (var button in UngatedButtons)
            button.Object.Active = showElement;
        ShowGatedButtons(showElement);
        CurrencyUIController.CanvasGroup.Interactable = enableElement;
        // Inactive buttons are included so that one shown later already has the right lock; Union
        // drops those found twice.
        foreach (
            var button in Object
                .AllBelow<SprillButton>(includeInactive: true)
                .Union([.. UngatedButtons, BestiaryButton, NoticeboardButton, PetButton])
        )
            button.Enabled = enableElement;
    }

    protected override void OnCreated() => ShowGatedButtons(true);

    protected override void OnEnabled()
    {
        PopupNavigationController.OnAllPopupsClosed += ShowHud;
        PopupNavigationController.OnAnyPopupOpened += HideHud;
    }

    protected override void OnDisabled()
    {
        PopupNavigationController.OnAllPopupsClosed -= ShowHud;
        PopupNavigationController.OnAnyPopupOpened -= HideHud;
    }

    /// <summary>
    /// The tutorials are read only at the call, so a button earned afterwards stays hidden until
    /// the next one.
    /// </summary>
    void ShowGatedButtons(bool show)
    {
        BestiaryButton.Object.Active = show && TutorialManager.Finished(TutorialKeys.Bestiary);
        NoticeboardButton.Object.Active = show && TutorialManager.Finished(TutorialKeys.Inventions);
        PetButton.Object.Active = show && TutorialManager.Finished(TutorialKeys.BigPet);
    }
}
