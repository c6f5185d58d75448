/*
 * Lays out a seasonal map's picture, title and remaining time in a row. The constructor builds the
 * parts and Setup fills them.
 */
namespace Sprillholm;

/// <summary>A seasonal map that is on offer, and for how much longer.</summary>
public sealed class EventDisplay : Component
{
    readonly Picture eventImage = Ui.Picture(null, 270, 180);
    readonly Label eventTitle = Ui.Heading();
    readonly Label eventTimer = Ui.Text();

    public EventDisplay() =>
        Ui.Row(
                eventImage,
                Ui.Column(
                        Ui.Text("Calendar_InSeason", Theme.SmallSize).Coloured(Theme.SoftInk),
                        eventTitle,
                        Ui.Chip("icons/clock", eventTimer)
                    )
                    .Spaced(6)
                    .Aligned(Anchor.Left)
            )
            .With(this);

    /// <summary>
    /// The time left arrives as finished text and does not count down; it changes only when Setup
    /// is called again.
    /// </summary>
    public void Setup(Sprite? icon, string title, string timer) =>
        (eventImage.Sprite, eventTitle.Text, eventTimer.Text) = (icon, title, timer);
}
