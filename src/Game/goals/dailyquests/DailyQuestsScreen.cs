/*
 * Builds the daily quests popup in code: a title, three quest rows beside the big reward, and a
 * bottom row with a countdown and an ad button. Create hands Modal.Create a builder that works on
 * the popup instance, and QuestRow and BigReward supply the larger pieces. Parts are stored in the
 * fields of DailyQuestsPopup or DailyQuestDisplay by the same expression that places them, so
 * those classes can update them later. The buttons call methods of these two classes; the code
 * here only lays out and connects, and leaves the choice of what shows to them.
 */
namespace Sprillholm;

static class DailyQuestsScreen
{
    /// <summary>
    /// Assignments nested in the arguments run while the tree is being put together, so the fields
    /// are filled once the list is complete. An element moved elsewhere must take its assignment
    /// along, or the popup is left without that part.
    /// </summary>
    [Resource("Popups/DailyQuestsPopup")]
    static DailyQuestsPopup Create() =>
        Modal.Create<DailyQuestsPopup>(
            width: 1500,
            popup =>
                [
                    Ui.Title("DailyQuests_Title"),
                    Ui.Row(
                        Ui.Column(popup._questDisplays = [QuestRow(), QuestRow(), QuestRow()]).Wide().Spaced(18),
                        BigReward(popup)
                    ),
                    Ui.Row(
                        Ui.Text("DailyQuests_NewIn"),
                        Ui.Chip("icons/clock", popup._bigRewardTimer = Ui.Text().Saying(" --:--")),
                        Ui.Spacer(),
                        Ui.VideoButton("DailyQuests_Swap", popup.WatchAdForNewQuests, small: true).Named("NewQuests")
                    ),
                ]
        );

    /// <summary>
    /// Returns the display component rather than the card built around it, because the popup keeps
    /// the three components in _questDisplays and the column takes them from that same assignment.
    /// </summary>
    static DailyQuestDisplay QuestRow()
    {
        // The component comes first: the button handlers below are bound to this very instance.
        var row = new DailyQuestDisplay();
        var reward = Ui.Column(row._rewardImage = Ui.Icon(size: 64), row._rewardAmount = Ui.Text())
            .Spaced(0)
            .Sized(116, 126)
            .With(row._rewardaBkgImage = new(Theme.Cream, 26));
        // The go button, the two claim buttons and the done icon share one box of 220 by 144, one
        // for each state of the quest. None is hidden here, so their objects are kept in fields
        // for the display to switch.
        Ui.CardRow(
                row._questIcon = Ui.Icon(size: 100),
                Ui.Column(
                        row._questInfo = Ui.Paragraph(size: 32).Aligned(Anchor.Left),
                        row._questProgressImage = Ui.Progress(row._questProgressText = Ui.Text(size: Theme.SmallSize))
                    )
                    .Spaced(10),
                reward,
                new SceneObject("Actions")
                    .Sized(220, 144)
                    .Containing(
                        row._goButton = Ui.Button("DailyQuests_Go", row.GoHint, small: true)
                            .Named("Go")
                            .Sized(220, Theme.SmallButtonHeight)
                            .Object,
                        row._completeObject = Ui.Column(
                                Ui.Button("Generic_Claim", row.Claim, Theme.Leaf, small: true)
                                    .Named("Claim")
                                    .Sized(220, Theme.SmallButtonHeight),
                                Ui.VideoButton("DailyQuests_Double", row.TryClaimWithAd, small: true)
                                    .Named("Double")
                                    .Sized(220, Theme.SmallButtonHeight)
                            )
                            .Spaced(14)
                            .Object,
                        row._claimedObject = Ui.Icon("icons/done", 100).Named("Claimed").Object
                    )
            )
            .With(row, row._canvasGroup = new());
        // The row can stand for its card because With has attached it there, together with the
        // canvas group.
        return row;
    }

    /// <summary>
    /// The lock, the done icon and the claim button are all created visible; their objects are
    /// stored so that the popup can pick the ones that fit its state.
    /// </summary>
    static Flow BigReward(DailyQuestsPopup popup) =>
        Ui.Column(
                popup._bigRewardInfo = Ui.Paragraph(size: 32),
                popup._bigRewardRewardContainerImage = new Panel(Colour.White, Theme.CardRadius)
                    .Sized(270, 250)
                    .Containing(
                        popup._bigRewardImage = new Picture().Stretched(24),
                        popup._bigRewardLock = Ui.Icon("icons/lock", 76).Pinned(Anchor.TopRight, -10, -10).Object,
                        popup._bigRewardClaimedOverlay = Ui.Icon("icons/done", 130).Object
                    ),
                popup._bigRewardProgressImage = Ui.Progress(popup._bigRewardProgress = Ui.Text(size: Theme.SmallSize)),
                popup._bigRewardCompleteOverlay = Ui.Button(
                        "Generic_Claim",
                        popup.ClaimBigReward,
                        Theme.Leaf,
                        small: true
                    )
                    .Named("ClaimBigReward")
                    .Object
            )
            .Named("BigReward")
            .Spaced(20)
            .Padded(new(26))
            .Sized(370, 576)
            .With(popup._bigRewardBackgroundImage = new(Theme.Pastel(2), Theme.CardRadius));
}
