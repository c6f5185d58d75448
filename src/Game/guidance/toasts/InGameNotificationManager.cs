namespace Sprillholm;

/// <summary>Slides short notices in from the top of the screen, one at a time.</summary>
public sealed class InGameNotificationManager : Component
{
    const float SlideSeconds = 0.33f;
    const float ShowSeconds = 3;

    // Below the top row, where the counters, the edit screen's tools and the runner's score stand,
    // and right of the edit screen's list.
    const float ShownY = -170;
    const float RestY = 200;
    const float RightOfLists = 170;

    readonly List<InGameNotification> _notificationsQueue = [];
    readonly ToastPanel _container = new();
    bool _canReceiveNotifications = true;
    bool showing;

    public InGameNotificationManager() =>
        this.Containing(
            new Canvas(CanvasSpace.Overlay) { SortingLayer = SortingLayer.Default }.Containing(
                _container.Anchored(Anchor.Top, RightOfLists, RestY).Hidden()
            )
        );

    public InGameNotification? currentNotification { get; private set; }

    // The runner reports progress too, and has no HUD.
    static HudController? Hud => VillageSceneManagers.instance.Exists() ? VillageSceneManagers.HUD : null;

    public void DisableNotifications() => _canReceiveNotifications = false;

    public void EnableNotifications() => _canReceiveNotifications = true;

    public void QueueDecorationNotification(int itemAmount, int inventoryId)
    {
        Hud?.DecorationButton.EnableNotificationBadge();
        QueueNotification(InGameNotificationType.NewDecoration, "", -1, -1, itemAmount, inventoryId);
    }

    public void QueueDressNotification(int itemAmount, int inventoryId)
    {
        Hud?.EditCharacterButton.EnableNotificationBadge();
        QueueNotification(InGameNotificationType.NewDress, "", -1, -1, itemAmount, inventoryId);
    }

    public void QueueCritterNotification(CritterInventoryItemData critter)
    {
        var (needed, owned) = (critter.AmountNeededForReward, critter.GetAmount());
        var message = $"{Localization.Get("InGameNotification_FindCritter")} {needed} {critter.CritterNameFor(needed)}";
        QueueNotification(
            InGameNotificationType.Critter,
            message,
            needed,
            needed == 0 ? owned : owned % needed,
            -1,
            critter.ID
        );
    }

    public void QueueQuestNotification(Quest questId)
    {
        var quests = GameManager.QuestManager;
        if (
            QuestDatabase.GetQuestById(questId) is not SprillQuestData
            || quests.GetRepeatableActiveQuest(questId) is not { } active
        )
            return;
        if (quests.IsRepeatableActiveQuestRedeemable(questId))
            Hud?.QuestsButton.EnableNotificationBadge();
        var progress = quests.GetTrackedQuest(questId).allTimeProgress - active.progressOnStart;
        QueueNotification(
            InGameNotificationType.Quest,
            Localization.Get($"DailyQuest_{questId.Name}"),
            active.goal,
            progress,
            -1,
            -1,
            questId
        );
    }

    public void QueueRequestNotification(int villagerId) =>
        QueueNotification(
            InGameNotificationType.Request,
            Localization.Get("InGameNotification_RequestCompleted"),
            -1,
            -1,
            -1,
            villagerId
        );

    public void QueueNotification(
        InGameNotificationType type,
        string infoText,
        int targetProg,
        int currentProg,
        int itemAmount,
        int inventoryId,
        Quest? questId = null
    )
    {
        if (!SprillTutorialController.BaseTutorialFinished || !_canReceiveNotifications)
            return;
        var toast = new InGameNotification(type, infoText, targetProg, currentProg, itemAmount, inventoryId, questId);
        if (currentNotification?.notificationId == toast.notificationId)
        {
            Show(toast);
            return;
        }
        _notificationsQueue.RemoveAll(waiting => waiting.notificationId == toast.notificationId);
        _notificationsQueue.Add(toast);
        if (!showing)
            Run(ShowQueue());
    }

    // In real time, or a toast would hang over the paused runner.
    IEnumerable<Wait> ShowQueue()
    {
        (showing, _container.Object.Active) = (true, true);
        while (_notificationsQueue.Count > 0)
        {
            // A title sits where the toast would. What came with an announcement waits until it is read, and news
            // waits out any popup, whether it was open already, as the shop is over a purchase, or opened after it,
            // as the next start-up event does after the gifts of the news.
            if (IsInTheWay(_notificationsQueue[0]))
                currentNotification = null;
            while (IsInTheWay(_notificationsQueue[0]))
                yield return Wait.RealSeconds(0.1f);
            var next = _notificationsQueue[0];
            _notificationsQueue.RemoveAt(0);
            Show(next);
            _container.SlideTo(new(RightOfLists, ShownY), SlideSeconds).Eased(Ease.OutBack).InRealTime();
            var shownUntil = Frame.RealTime + ShowSeconds;
            while (Frame.RealTime < shownUntil && !IsInTheWay(currentNotification ?? next))
                yield return Wait.RealSeconds(0.1f);
            // Cut short by a popup, the news comes back once it has been closed.
            if (Frame.RealTime < shownUntil && currentNotification is { } cut)
                _notificationsQueue.Insert(0, cut);
            _container.SlideTo(new(RightOfLists, RestY), SlideSeconds).InRealTime();
            yield return Wait.RealSeconds(SlideSeconds);
        }
        (currentNotification, _container.Object.Active, showing) = (null, false, false);
    }

    /// <summary>The toast on screen may cover the popups that are open now, such as the one that its button opened.</summary>
    public void StayOverOpenPopups()
    {
        if (currentNotification is { } shown)
            currentNotification = shown with { popupsOpen = Tarvel.PopUp.NavigationStackCount };
    }

    // Between scenes there is no stack yet, and the news waits for the next scene's.
    static bool IsInTheWay(InGameNotification toast) =>
        Tarvel.PopUpIfAny is not { } popups
        || popups.Top is AnnouncementScreen
        || popups.NavigationStackCount > toast.popupsOpen;

    // Guarded, or one toast that cannot be drawn would end the routine and hold up all later ones.
    void Show(InGameNotification toast) => Log.Guard(_container.Show, currentNotification = toast);
}
