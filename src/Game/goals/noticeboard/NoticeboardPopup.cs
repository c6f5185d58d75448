/*
 * Switches between the requests and the calendar, and hides the HUD's currencies while the board
 * is open. Create pairs each tab with a page by position, and selecting a tab calls ShowTabContent
 * with that position. Open picks a first tab if needed and refreshes the calendar.
 */
namespace Sprillholm;

/// <summary>The notice board: the villagers' requests on one tab and the sellers' calendar on the other.</summary>
public sealed class NoticeboardPopup : ModalWithClosePopup
{
    SceneObject[] tabContents = [];
    TabButton[] tabButtons = [];

    public override void Open()
    {
        base.Open();
        // A tab that is already selected is kept, so only a group without a selection falls back
        // to the requests.
        if (tabButtons[0].TabGroup.selectedTab is null)
            tabButtons[0].Select();
        VillageSceneManagers.HUD.CurrencyUIController.Show(false);
        // Refreshed on every opening, whichever tab shows, because the day and the sellers may
        // have changed since.
        tabContents[1].Get<CalendarBoard>().SetCurrentDay();
    }

    public override void Close()
    {
        base.Close();
        VillageSceneManagers.HUD.CurrencyUIController.Show(true);
    }

    public void ShowTabContent(int index)
    {
        foreach (var (place, content) in tabContents.Index())
            content.Active = place == index;
    }

    /// <summary>An index past the last tab means the requests.</summary>
    public void SelectTabContent(int index) => tabButtons[index < tabButtons.Length ? index : 0].OnPointerClick();

    [Resource("Popups/NoticeboardPopup")]
    static NoticeboardPopup Create() =>
        Modal.Create<NoticeboardPopup>(
            1620,
            820,
            popup =>
            {
                // The order must match the tabs below, with the calendar at index 1, where Open
                // looks for it. Both pages start hidden until a tab is selected.
                popup.tabContents = [RequestsBoard.Create().Hidden().Object, CalendarBoard.Create().Hidden().Object];
                popup.tabButtons =
                [
                    Ui.Tab("Noticeboard_Requests", icon: "icons/chat"),
                    Ui.Tab("Noticeboard_Calendar", icon: "icons/calendar"),
                ];
                foreach (var (place, tab) in popup.tabButtons.Index())
                    tab.onTabSelected.Add(() => popup.ShowTabContent(place));
                return [Ui.Tabs(popup.tabButtons), Ui.Pages(popup.tabContents)];
            }
        );
}
