/*
 * Draws one toast at a time with a single set of controls that is reused for the next.
 * InGameNotificationManager calls Show, which picks the picture by type and hands text, numbers
 * and a destination to ShowNews or ShowProgress. The destination stays in OnGoButton until
 * GoButtonPressed uses it up, closes the open popups and goes there. Outside the village the toast
 * can only be read: it takes no pointer and has no button.
 */
namespace Sprillholm;

/// <summary>The face of a toast: a picture, a line of news, perhaps a progress bar, and a button that goes there.</summary>
public sealed class ToastPanel : Component
{
    static readonly Colour PurchasedBackground = Theme.Cream;
    static readonly Colour CritterBackground = Colour.Hex("#e3f3d6");
    static readonly Colour QuestBackground = Colour.Hex("#e2eefb");

    readonly Panel background = new(PurchasedBackground, 44) { OutlineWidth = Theme.PanelOutline, Lip = 10 };
    readonly CanvasGroup group = new();
    readonly ItemView picture = new(88);
    readonly Label message = Ui.Paragraph().Named("ToastText").Aligned(Anchor.Left);
    readonly Label progressText = Ui.Text(size: Theme.SmallSize).Named("ToastProgress");
    readonly ProgressBar progress;
    readonly Button _goButton;
    /// <summary>
    /// Where the button leads for the toast on screen. It is null before the first toast and after
    /// a press, and GoButtonPressed then does nothing until Show sets it again.
    /// </summary>
    Action<HudController>? OnGoButton;

    public ToastPanel()
    {
        // The bar needs progressText and the button needs an instance method, which field
        // initialisers cannot use, so both are made here.
        progress = Ui.Progress(progressText, height: 38);
        _goButton = Ui.Button("InGameNotification_Go", GoButtonPressed, Theme.Leaf, small: true).Named("ToastGo");
        Ui.Row(
                new Panel(Colour.White, 30).Sized(108, 108).Containing(picture),
                Ui.Column(message, progress).Spaced(6),
                _goButton
            )
            .Named("Toast")
            .Padded(new(18, 16, 28, 16))
            .Sized(860, 0)
            .With(background, group, this);
    }

    /// <summary>The dress-up tab that holds dresses of a zone.</summary>
    public static int TabOf(int targetMask) =>
        targetMask switch
        {
            SprillLayers.hair => 1,
            SprillLayers.eyes => 2,
            SprillLayers.torso => 3,
            SprillLayers.legs => 4,
            SprillLayers.hats => 5,
            SprillLayers.accessory => 6,
            SprillLayers.facialFeature => 7,
            SprillLayers.back => 8,
            _ => 0,
        };

    public void Show(InGameNotification toast)
    {
        // In the runner a press anywhere is a jump.
        group.TakesPointer = InVillage;
        var id = toast.inventoryId;
        switch (toast.type)
        {
            case InGameNotificationType.NewDecoration:
                BFDReward.Of(RewardType.DecorationItem, id).ShowOn(picture);
                ShowNews(Unlocked(toast), hud => hud.OpenEditMode());
                break;
            case InGameNotificationType.NewDress:
                // The action keeps this dress and works out its tab only when the button is
                // pressed. A mask of SprillLayers.hats opens tab 5, and a mask without a case of
                // its own opens tab 0.
                var dress = DressDatabase.GetDressByInventoryID(id)!;
                picture.Show(dress);
                ShowNews(Unlocked(toast), hud => hud.OpenCharacterCustomizationInTab(TabOf(dress.TargetMask)));
                break;
            case InGameNotificationType.Request:
                // A villager for whom Read gives null is shown with the general icon.
                picture.Show(PortraitFiles.Read(id) ?? "icons/villager");
                ShowNews(toast.infoText, hud => hud.OpenNoticeboard(2));
                break;
            case InGameNotificationType.Critter:
                var critter = (CritterInventoryItemData)InventoryDatabase.GetItemByID(id)!;
                picture.Show(critter.Icon);
                // The share and the label are asked of the critter at the moment of drawing. The
                // two progress numbers in the toast are not read for this type.
                ShowProgress(
                    toast,
                    CritterBackground,
                    critter.GetRewardProgress(),
                    critter.GetRewardProgressLable(),
                    hud => hud.OpenBestiary()
                );
                break;
            case InGameNotificationType.Quest:
                // Progress may have run past the goal: 7 of 5 is held at 5, which gives a share of
                // 1 and the label "5/ 5". The cast below keeps the fraction, as 3 of 5 would be 0
                // in whole numbers and not 0.6.
                var done = Math.Clamp(toast.currentProgress, 0, toast.targetProgress);
                picture.Show("icons/quests");
                ShowProgress(
                    toast,
                    QuestBackground,
                    (float)done / toast.targetProgress,
                    $"{done}/ {toast.targetProgress}",
                    hud => hud.OpenDailyQuests()
                );
                break;
        }
    }

    public void GoButtonPressed()
    {
        // The toast shows over the tutorial's shield, and a lesson must not be walked out of.
        if (OnGoButton is not { } go || !InVillage || SprillTutorialController.IsTutorialRunning)
            return;
        // Cleared before leaving, so that a second press cannot run the same action again.
        OnGoButton = null;
        Tarvel.PopUp.CloseAllAndGo(() => go(VillageSceneManagers.HUD));
        // Has to follow the call above. It stores the number of popups open at this moment, and
        // the manager cuts a toast short as soon as more are open than its stored number.
        GameManager.InGameNotificationManager.StayOverOpenPopups();
    }

    static bool InVillage => Scenes.Active.Name == VillageScene.Name;

    static string Unlocked(InGameNotification toast) =>
        $"<color=#EB5791>x{toast.itemAmount}</color> {Localization.Get("InGameNotification_Unlocked")}";

    /// <summary>
    /// Text, colour, action, bar and button are all set anew, since the controls still hold those
    /// of the toast before. Without this a dress would appear with the bar of an earlier quest.
    /// </summary>
    void ShowNews(string text, Action<HudController> go)
    {
        (background.Fill, message.Text, OnGoButton) = (PurchasedBackground, text, go);
        (progress.Object.Active, _goButton.Object.Active) = (false, InVillage);
    }

    /// <summary>
    /// Starts from ShowNews and then overrides its colour, bar and button, so the order matters:
    /// called last, ShowNews would hide the bar again.
    /// </summary>
    void ShowProgress(InGameNotification toast, Colour colour, float share, string count, Action<HudController> go)
    {
        // A full share changes both the text and the button. At 0.8 the player reads the toast's
        // own text and gets no button; at 1 the completed text appears and, in the village, the
        // button with it.
        ShowNews(share >= 1 ? Localization.Get("InGameNotification_QuestCompleted") : toast.infoText, go);
        (background.Fill, progress.Value, progressText.Text) = (colour, share, count);
        (progress.Object.Active, _goButton.Object.Active) = (true, InVillage && share >= 1);
    }
}
