/*
 * Connects the cheat menu to a village. Build has the popup cached under the name that
 * CheatsManager later requires, and adds an empty place to the overlay; once that place starts, it
 * is handed to CheatsManager, which may spawn the QA button in it. Create builds the popup itself,
 * with its controls and pages.
 */
namespace Sprillholm;

/// <summary>Lays out the cheat menu, and gives it and the QA button their places in the village.</summary>
public static class CheatsScreen
{
    public static void Build(VillageLayout village)
    {
        // Cached, because a new menu would reset the clock offset at every opening.
        village.CachePopup(CheatsManager.PopupName);
        village.Overlay.AddChild(new QaButtonPlace().Stretched());
    }

    [Resource("Popups/" + CheatsManager.PopupName)]
    static ModalWithClosePopup Create()
    {
        // Made before the modal, since the layout below fills its public fields, and attached
        // last, when they are set.
        var menu = new CheatsController();
        // The controller finds the pages by searching below itself, so a new section only has to
        // be added to Ui.Pages.
        return Modal
            .Create<ModalWithClosePopup>(
                1660,
                900,
                _ =>
                    [
                        Ui.Title().Saying("QA tools"),
                        Ui.Row(
                            menu.sectionsDropdown = new Dropdown()
                                .Named("Sections")
                                .Sized(420, Theme.SmallButtonHeight),
                            menu.resultText = QaUi.Note().Named("Result"),
                            QaUi.Labelled("QA button", menu.ShowOnMenu = Ui.Switch().Named("ShowOnMenu"))
                        ),
                        Ui.Pages(
                            new TimeCheatsUISection(),
                            new SprillMoneyCheatsSection(),
                            new SprillGeneralCheatsSection(),
                            new SprillIAPsCheatsSection(),
                            new ActivitiesCheatsSection(),
                            new GodModeMethodsCheatsUISection(),
                            new GodModeVarsCheatsUISection(),
                            new SnapshotCheatsUISection(),
                            new ReplayToolCheatView()
                        ),
                    ]
            )
            .With(menu);
    }

    sealed class QaButtonPlace : Component
    {
        protected override void OnStarted() => Tarvel.CheatsManager.UseMenu(Object);
    }
}
