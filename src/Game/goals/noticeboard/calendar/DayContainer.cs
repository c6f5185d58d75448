/*
 * Shows a day's header, the portraits of its visiting sellers and a badge when it is today.
 * CalendarBoard drives it from SetCurrentDay: SetActiveDay first evens out the portraits, then
 * visibility and grey are set, and today's cell is scaled last. A click goes back to the board,
 * which closes the popup and moves the camera to a seller.
 */
namespace Sprillholm;

/// <summary>One day of the calendar, with the sellers who visit on it.</summary>
public sealed class DayContainer : Component
{
    const float Larger = 1.25f;
    const float Smaller = 0.75f;

    readonly CalendarBoard calendarBoard;
    readonly Panel background = new(Colour.White, Theme.CardRadius);
    readonly Picture reravaPortrait = Ui.Icon(ReravaPicture, 136).Named("Rerava");
    readonly Picture vizudPortrait = Ui.Icon(VizudPicture, 136).Named("Vizud");
    readonly Flow todayBadge = Ui.Badge("Calendar_Today").Named("Today").Pinned(Anchor.Bottom, 0, 4).Rotated(0);

    public DayContainer(CalendarBoard board, WeekDay day)
    {
        (calendarBoard, Day) = (board, day);
        // The header is coral from Saturday onwards in the WeekDay order and teal before it.
        this.Named($"{day}")
            .Sized(204, 410)
            .With(new Button(FocusOnNpc) { PressedScale = 0.97f }.Answering())
            .Containing(
                background.Stretched(),
                new Panel(day >= WeekDay.Saturday ? Theme.Coral : Theme.Teal, 24)
                    .Anchored(Anchor.Top, 0, -12)
                    .Sized(180, 60)
                    .Containing(new Label("", 30).Localized($"Calendar_{day}").Outlined().Stretched()),
                Ui.Column(reravaPortrait, vizudPortrait).Spaced(8).Stretched(0, 76, 0, 24),
                todayBadge
            );
    }

    public static Sprite ReravaPicture => Sprite.Get("noticeboard/rerava");
    public static Sprite VizudPicture => Sprite.Get("noticeboard/vizud");

    public WeekDay Day { get; }

    /// <summary>Also evens out the portraits, which the day may have scaled when it was today.</summary>
    public void SetActiveDay(bool isActiveDay)
    {
        (background.Fill, todayBadge.Object.Active) = (isActiveDay ? Theme.Sun : Colour.White, isActiveDay);
        // Runs for every day on each refresh, so yesterday's enlarged portrait does not keep its
        // size.
        Scale(1, 1);
    }

    public void SetVizudPortrait(bool isActive) => vizudPortrait.Object.Active = isActive;

    public void SetReravaPortrait(bool isActive) => reravaPortrait.Object.Active = isActive;

    /// <summary>
    /// The grey material is also the record that FocusOnNpc reads, so changing how absence is drawn
    /// changes what can be clicked.
    /// </summary>
    public void SetVizudGrayscale(bool isVizudGone) => vizudPortrait.Material = isVizudGone ? Material.Grey : null;

    public void SetReravaGrayscale(bool isReravaGone) => reravaPortrait.Material = isReravaGone ? Material.Grey : null;

    /// <summary>When both visit, enlarges the one who stands in the village; Vizud, if both do.</summary>
    public void ScaleWhenTwoPortraits()
    {
        // Reads the visibility set just before, so it has to be called after both portrait
        // setters.
        if (!reravaPortrait.Object.Active || !vizudPortrait.Object.Active)
            return;
        // The inventor is tested first and so wins when both are there. If neither is found, both
        // portraits stay at size 1.
        if (IsInVillage<InventionsSellerBehaviour>())
            Scale(Smaller, Larger);
        else if (IsInVillage<MapSellerBehaviour>())
            Scale(Larger, Smaller);
    }

    public void FocusOnNpc()
    {
        if (IsPresent(vizudPortrait) || IsPresent(reravaPortrait))
            calendarBoard.ClosePopupAndFocusNpc();
    }

    /// <summary>
    /// Present means shown and not grey. CalendarBoard greys portraits only on today's cell, so a
    /// visiting day other than today also answers a click; if no seller is about, the board then
    /// just closes.
    /// </summary>
    static bool IsPresent(Picture portrait) => portrait.Object.IsLive && portrait.Material is null;

    /// <summary>
    /// Searches the generated activities for one that has the seller's behaviour on or in its
    /// object.
    /// </summary>
    static bool IsInVillage<T>()
        where T : Component =>
        VillageSceneManagers.Activities.generatedNonCharacterActivities.Exists(activity =>
            activity.Object.Find<T>() is not null
        );

    void Scale(float rerava, float vizud)
    {
        reravaPortrait.Scaled(rerava);
        vizudPortrait.Scaled(vizud);
    }
}
