/*
 * Shows one villager as a card whose fill, picture strength and two badges tell whether it is
 * chosen or away. Create builds the tree once and, given a villager, fills it in at once. Without
 * one, the caller must set villager before using UpdatePortraitImage, SetExploringSprite or
 * SetAsSelected, since these read its Data. Selection and absence share the frame's fill, and
 * absence wins.
 */
namespace Sprillholm;

/// <summary>A villager's framed portrait, with its name below, that can be chosen.</summary>
public sealed class PortraitData : Button
{
    public static readonly Vector2 Size = new(176, 204);

    public SprillCharacterController villager = null!;

    readonly Panel frame = new(Theme.Sky, Theme.CardRadius) { TakesPointer = false };
    readonly Picture villagerSprite = new();
    readonly Picture exploring = Ui.Icon("icons/map", 64);
    readonly Picture checkMark = Ui.Icon("icons/done", 48);
    readonly Label name = new("", Theme.SmallSize) { Rich = false, Wraps = false };

    /// <summary>
    /// Backed by a static variable, so a time set through one portrait is read through them all.
    /// </summary>
    public DateTime ExpeditionReturn
    {
        get => ExpeditionVariables.Return.Value;
        set => ExpeditionVariables.Return.Value = value;
    }

    /// <param name="villager">None for a portrait whose villager is given later.</param>
    /// <param name="pushed">What a click does; without it the portrait is only a picture.</param>
    public static PortraitData Create(SprillCharacterController? villager = null, Action<PortraitData>? pushed = null)
    {
        var portrait = new PortraitData { TakesPointer = pushed is not null }
            .Named($"Portrait{villager?.Data.index}")
            .Sized(Size.X, Size.Y);
        // The frame is 176 by 168, which leaves 36 of the 204 units below it; the name's label may
        // reach 10 units past the card on each side. The glass is inset by 5 and its radius is 5
        // smaller, so both corners curve round the same centre.
        portrait.Containing(
            portrait
                .frame.Anchored(Anchor.Top)
                .Sized(Size.X, Size.X - 8)
                .Containing(
                    new SceneObject("Glass", new Mask { Radius = Theme.CardRadius - 5 })
                        .Stretched(5)
                        .Containing(portrait.villagerSprite.Stretched()),
                    portrait.exploring.Pinned(Anchor.BottomRight, -20, 20).Hidden(),
                    portrait.checkMark.Pinned(Anchor.TopLeft, 14, -14).Hidden()
                ),
            portrait.name.Anchored(Anchor.Bottom, 0, -4).Sized(Size.X + 20, 38)
        );
        if (pushed is not null)
            portrait.Answering().Clicked.Add(() => pushed(portrait));
        if (villager is not null)
        {
            portrait.villager = villager;
            portrait.UpdatePortraitImage();
            portrait.SetExploringSprite();
        }
        return portrait;
    }

    public void ButtonPushed() => Click();

    public void UpdatePortraitImage()
    {
        villagerSprite.Sprite = villager.Data.Portrait;
        name.Text = villager.Data.name;
    }

    public void SetAsSelected(bool selected)
    {
        checkMark.Object.Active = selected;
        frame.Fill = selected ? Theme.Sun : Theme.Sky;
        // Must come after the fill is set: it greys the frame of a villager who is away, even a
        // chosen one, whose check mark stays.
        SetExploringSprite();
    }

    /// <summary>Fades a villager who is away.</summary>
    public void SetExploringSprite()
    {
        // For a villager at hand this resets the badge and the alpha but leaves the fill as
        // SetAsSelected put it.
        var isAway = !villager.Data.IsAvailable;
        exploring.Object.Active = isAway;
        villagerSprite.Alpha = isAway ? 0.5f : 1;
        if (isAway)
            frame.Fill = Theme.Grey;
    }

    public void Refuse()
    {
        Motion.StopAll(this);
        this.PunchRotation(20, 0.33f);
    }

    /// <summary>Ends the expedition for nothing and shows its screen. No button offers this to the player.</summary>
    public void SkipTimer()
    {
        // A return time ten minutes in the past makes the expedition already over.
        ExpeditionReturn = NTimeManager.CurrentTime.AddMinutes(-10);
        Tarvel.PopUp.PopPresentedNavigationItem();
        Run(ShowExpeditions());
    }

    static IEnumerable<Wait> ShowExpeditions()
    {
        yield return Wait.Frames(2);
        Tarvel.PopUp.Push<ExpeditionsPopup>(ExpeditionsPopup.Name);
    }
}
