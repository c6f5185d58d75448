namespace Sprillholm;

/// <summary>A seller's visit as an activity: it starts the seller's tutorial, opens the shop, and leaves when all is sold.</summary>
public abstract class SellerBehaviour(int activityId, TutorialKeys tutorial, PersistentVariable<bool> leftFlag)
    : Component
{
    public CharacterInteractionController interactionController = null!;

    bool initialized;
    bool boolAvailableProducts;

    public bool IsSellerGone
    {
        get => leftFlag.Value;
        set => leftFlag.Value = value;
    }

    protected abstract bool HasGoods { get; }

    public void CheckIfAvailable()
    {
        boolAvailableProducts = HasGoods;
        if (boolAvailableProducts)
            OnArrivedWithGoods();
        else
            interactionController.SetEmptySellerProducts(true, leftFlag.Name, activityId);
    }

    public virtual void DisplayStorePopup(string popupName)
    {
        if (popupName != "" && boolAvailableProducts)
            Tarvel.PopUp.Push<ModalWithClosePopup>(popupName);
    }

    protected virtual void OnArrivedWithGoods() => IsSellerGone = false;

    protected override void OnStarted()
    {
        if (TimerUtils.TimeHasPassed(NActivitiesAppearDates.GetDate(activityId).StartDate))
            IsSellerGone = false;
        if (!TutorialManager.Finished(tutorial))
            StartTutorial();
        CheckIfAvailable();
        initialized = true;
    }

    protected override void OnEnabled()
    {
        if (initialized)
            CheckIfAvailable();
    }

    // The first visit is the seller's lesson, and the start-up news of this start gives way to it. None of it is lost:
    // each comes again at the next start, and the day's gift waits on its button.
    void StartTutorial()
    {
        if (GameManager.IsEventQueueEmpty)
            TutorialManager.Trigger(tutorial);
        else
            GameManager.ReplaceEventQueue(() =>
            {
                TutorialManager.Trigger(tutorial);
                SprillTutorialController.PassTurnAfterLessons();
            });
    }
}
