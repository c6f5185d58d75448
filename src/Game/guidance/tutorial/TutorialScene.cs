/*
 * Assembles the tutorial for a village layout. Build creates the controller together with its
 * dimmer, shield, hand and text box, puts those in the overlay, and hangs the villager spots and
 * the steps under the controller. Steps creates the step objects with the furniture, wallpapers
 * and dress they need, looking decorations up through Decoration. EndPopup and its helper Tip lay
 * out the closing message, which is registered as a resource under the name that TutorialBlockEnd
 * holds.
 */
namespace Sprillholm;

/// <summary>Puts the tutorial in the village: its controller, what that guides with, and one object for each step.</summary>
public static class TutorialScene
{
    public static void Build(VillageLayout village)
    {
        // Kept in a local as well as in the managers, because its parts go to two places: what is
        // drawn over the interface to the overlay, the spots and steps to the controller itself.
        var guide = village.Managers.tutorialController = new()
        {
            fadeBackground = new Panel(Theme.Dimmer).Named("TutorialDimmer").Stretched().Hidden(),
            highlightParent = new SceneObject("Highlighted").Stretched(),
            shield = new TutorialShield().Stretched().Hidden(),
            pointerHand = TutorialHand.Create(),
            textBox = TutorialBox.Create(),
            TutorialPosition =
            [
                new SceneObject("FirstVillagerSpot").At(1.7f, 0),
                new SceneObject("SecondVillagerSpot").At(3.5f, 0),
            ],
        };
        // The hand and the text box get a canvas of their own with the highest order a short can
        // hold. Its group takes no pointer, so a tap goes through the hand to what it points at.
        village.Overlay.Containing(
            guide.fadeBackground,
            guide.highlightParent,
            guide.shield,
            // Over even a villager or a piece of furniture that has been lifted above the interface.
            new Canvas { SortingLayer = SprillLayers.overUISortingLayer, Order = short.MaxValue }
                .Named("Hints")
                .Stretched()
                .With(new CanvasGroup { TakesPointer = false })
                .Containing(new SceneObject("Margin").Stretched(36).Containing(guide.textBox), guide.pointerHand)
        );
        village.Managers.Containing(guide.Containing([.. guide.TutorialPosition, .. Steps()]));
    }

    static ScenePart[] Steps()
    {
        // Each target builds its outline when it is created. The same targets therefore serve
        // twice below: the step checks drops against them, and their outlines become its children.
        DecorationTarget[] furniture = [new(1001, new(-5, 0)), new(1002, new(-2, 0)), new(1005, new(0, 0))];
        var window = new DecorationTarget(TutorialBlockPlaceWindow.Window, new(2, 2));
        // TutorialSteps.Base leaves PlaceWindow out, so the two placement steps are given their
        // successors here. By default the house would lead straight to Maps, and the window would
        // find no entry of its own in Base and so none after it.
        return
        [
            new TutorialBlockStart { decorations = [.. furniture.Select(target => target.Item)] },
            new TutorialBlockDecorateHouse(furniture) { nextTutorialBlock = TutorialKeys.PlaceWindow }.Containing(
                furniture.Select(target => target.decorationOutline)
            ),
            new TutorialBlockPlaceWindow(TutorialKeys.PlaceWindow, window)
            {
                nextTutorialBlock = TutorialKeys.Maps,
            }.Containing(window.decorationOutline),
            new TutorialBlockMaps(),
            new TutorialBlockExpedition(),
            new TutorialBlockRemodel
            {
                baseWallpaper = Decoration(SprillTutorialController.Defaults.damagedWallId),
                newWallpaper = Decoration(1034),
            },
            new TutorialBlockStoreTour(),
            new TutorialBlockCharacterCustomization { noHatDress = DressCatalogue.Get(200010014) },
            new TutorialBlockVillageExpansion(),
            new TutorialBlockUnlockVillager(),
            new TutorialBlockTownName(),
            new TutorialBlockEnd(),
            new TutorialBlockBestiary(),
            TutorialBlockBigPet.Create(),
            new TutorialBlockInventions(),
        ];
    }

    /// <summary>
    /// Gives a decoration or throws, so callers need no null check, and a wrong id among the
    /// defaults or the steps is reported with its number.
    /// </summary>
    public static SprillSimpleItemData Decoration(int id) =>
        SprillDatabase.GetDecorationById(id) ?? throw new ContentException($"There is no decoration {id}.");

    /// <summary>
    /// The accept button is placed in the layout and stored in the popup by one expression, so the
    /// button on screen is the one the popup knows.
    /// </summary>
    [Resource("Popups/" + TutorialBlockEnd.PopupName)]
    static ModalWithClosePopup EndPopup() =>
        Modal
            .Create<ModalWithClosePopup>(
                width: 1160,
                popup =>
                    [
                        Ui.Title("Tutorial_End_Title"),
                        Ui.Paragraph(size: 38).Localized("Tutorial_End_Message", TownNamePopup.savedName),
                        Ui.Row(
                            Tip("icons/map", "Tutorial_End_Explore", 0),
                            Tip("icons/decorate", "Tutorial_End_Decorate", 1),
                            Tip("icons/villager", "Tutorial_End_Visit", 2)
                        ),
                        popup._acceptButton = Ui.Accept("Tutorial_End_Accept"),
                    ]
            )
            .ClosedByEscape();

    /// <summary>
    /// Gives each tip the same card size, so the three stand evenly in their row; pastel is passed
    /// on to the frame of the picture.
    /// </summary>
    static Flow Tip(Sprite icon, string key, int pastel) =>
        Ui.Card(Ui.Framed(Ui.Picture(icon, 220, 150), pastel), Ui.Paragraph(key, 30)).Spaced(14).Sized(330, 340);
}
