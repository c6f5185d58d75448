namespace Sprillholm;

/// <summary>The week of the two travelling sellers, and the seasonal maps on offer.</summary>
public sealed class CalendarBoard : Component
{
    readonly Flow eventsContainer = Ui.Row().Named("Events");
    readonly Label comingSoonDisplay = Ui.Paragraph("Calendar_ComingSoon").Coloured(Theme.SoftInk);
    List<DayContainer> days = [];

    public bool IsVizudGone => SellerVariables.InventorLeft.Value;
    public bool IsReravaGone => SellerVariables.MapSellerLeft.Value;

    // Today's portraits say who can be found in the street now, not only who has sold out and left.
    SceneObject? VizudInStreet => InStreet<InventionsSellerBehaviour>(NPCSellerController.Inventor, IsVizudGone);
    SceneObject? ReravaInStreet => InStreet<MapSellerBehaviour>(NPCSellerController.MapSeller, IsReravaGone);

    public static CalendarBoard Create()
    {
        var board = new CalendarBoard();
        board.days = [.. Enum.GetValues<WeekDay>().Select(day => new DayContainer(board, day))];
        Ui.Column(
                Ui.Row(board.days).Spaced(14),
                Ui.Row(
                        Legend(DayContainer.ReravaPicture, "Calendar_Rerava"),
                        Legend(DayContainer.VizudPicture, "Calendar_Vizud")
                    )
                    .Spaced(60),
                Ui.Well(board.eventsContainer, board.comingSoonDisplay).Padded(new(16)).Wide().Tall()
            )
            .Spaced(14)
            .With(board);
        return board;

        static Flow Legend(Sprite picture, string key) =>
            Ui.Row(Ui.Icon(picture, 56), Ui.Text(key, Theme.SmallSize)).Spaced(10);
    }

    public static string FormatTimeLeft(TimeSpan left) =>
        left.Days > 0 ? $"{left.Days}d {left.Hours}h"
        : left.Hours > 0 ? Localization.GetFormat("Calendar_HoursLeft", left.Hours)
        : Localization.GetFormat("Calendar_MinutesLeft", left.Minutes);

    /// <summary>Marks the week afresh. Today is the game clock's day, the one on which the sellers come and go.</summary>
    public void SetCurrentDay()
    {
        var today = NWeekDayLapse.DayOf(NTimeManager.CurrentTime);
        var (reravaDays, vizudDays) = (
            DaysOf(MapSellerBehaviour.ActivityId),
            DaysOf(InventionsSellerBehaviour.ActivityId)
        );
        foreach (var cell in days)
        {
            var isToday = cell.Day == today;
            cell.SetActiveDay(isToday);
            cell.SetReravaPortrait(reravaDays.Contains(cell.Day));
            cell.SetVizudPortrait(vizudDays.Contains(cell.Day));
            cell.SetReravaGrayscale(isToday && ReravaInStreet is null);
            cell.SetVizudGrayscale(isToday && VizudInStreet is null);
            if (isToday)
                cell.ScaleWhenTwoPortraits();
        }
    }

    public void LoadSeasonalMaps()
    {
        foreach (var map in MapInventoryItemData.All.Where(map => map.IsSeasonal && map.IsAvailable))
            eventsContainer
                .Object.AddChild(new EventDisplay())
                .Setup(map.Icon, map.Name, FormatTimeLeft(map.SeasonalTimeRemaining));
        eventsContainer.Object.Active = eventsContainer.Object.Children.Count > 0;
        comingSoonDisplay.Object.Active = !eventsContainer.Object.Active;
    }

    /// <summary>Goes to a seller who is in the village, the inventor first, whichever portrait was clicked.</summary>
    public void ClosePopupAndFocusNpc()
    {
        var seller = VizudInStreet ?? ReravaInStreet;
        Tarvel.PopUp.PopNavigationItem();
        if (seller is not null)
            VillageSceneManagers.CameraController.FocusTarget(
                seller.Position + new Vector2(0, 1.45f),
                false,
                CameraController.CameraTarget.TutorialCharacter,
                duration: 1.5f
            );
    }

    /// <summary>Her errand in the street if she is on one, else her stall while it is open; nothing once she has left.</summary>
    static SceneObject? InStreet<T>(string npcId, bool gone)
        where T : SellerBehaviour
    {
        if (gone)
            return null;
        var errand = VillageSceneManagers.Activities.generatedNonCharacterActivities.Find(activity =>
            activity.Object.Find<T>() is not null
        );
        if (errand is { Object.IsLive: true })
            return errand.Object;
        var figure = NPCSellerController.Find(npcId);
        return figure.IsPresent ? figure.Object : null;
    }

    protected override void OnCreated() => LoadSeasonalMaps();

    static List<WeekDay> DaysOf(int activityId) =>
        NActivityDatabase.GetActivityById(activityId)?.exclusions.dateModifier.groups[0].internalWeekDay.GetFullLapse()
        ?? [];
}
