/*
 * Puts the expedition feature into the village when it is built. Build adds the manager, turns the
 * HUD tile into the expedition button and places the camp in the world. Camp creates the
 * ExpeditionArea with its board pictures, and Controls fills in the remaining fields and connects
 * the buttons to the area. The controls start hidden and are shown by the area when a screen
 * attends.
 */
namespace Sprillholm;

/// <summary>Adds the expedition camp, its manager and its HUD button to the village.</summary>
static class ExpeditionScene
{
    // On the lane, where the crew lines up; the board and the tent stand back on the grass.
    static readonly Vector2 Site = new(-52.2f, -0.95f);
    /// <summary>
    /// Offsets from the middle in the order they are filled: one villager stands at 0, three at 0,
    /// -120 and 120, so a small crew stays centred. The number of entries limits how many can be
    /// placed.
    /// </summary>
    static readonly float[] CrewPlaces = [0, -120, 120, -240, 240];
    static readonly (float X, float Y, float Tilt)[] Postcards = [(-570, 466, -6), (-470, 452, 3), (-370, 456, 7)];

    /// <summary>
    /// The manager is added first because the button and the camp both read it once they come to
    /// life.
    /// </summary>
    public static void Build(VillageLayout village)
    {
        village.Managers.Containing(village.Managers.expeditionManager = new());
        ExpeditionsButton.AddTo(village.Managers.hudController.ExpeditionButton);
        village.World.Containing(Camp());
    }

    static ExpeditionArea Camp()
    {
        // Created before the scene around it, because the pictures set here are placed further
        // down and Controls needs the instance for its handlers.
        var area = new ExpeditionArea
        {
            selectedExpeditionDisplay = Ui.Picture(null, 408, 272).At(0, 352),
            mapTitle = new Label("", 31) { Wraps = false }
                .Named("MapTitle")
                .Outlined()
                .Sized(330, 48)
                .At(0, 521),
            areaDecorationRenderers = [.. Postcards.Select(_ => Ui.Picture(null, 70, 70).At(0, -8))],
        };
        // The canvas with the map and postcards sorts one step above the scenery, or the board
        // would cover them. The controls get a canvas of their own in the characters' layer, at
        // order -1 so that they stay behind characters of order 0 and up.
        return area.At(Site)
            .With(new Collider(4.8f, 4.6f, 0, 3.2f))
            .Containing(
                Scenery("tent", -4.6f),
                Scenery("line", -2.1f),
                Scenery("board", 0),
                Canvas
                    .InWorld(SortingLayer.Default, TownOrder.Signs + 1)
                    .Containing([
                        area.selectedExpeditionDisplay,
                        area.mapTitle,
                        .. Postcards.Zip(
                            area.areaDecorationRenderers,
                            (card, find) =>
                                new Picture("expeditions/postcard")
                                    .Sized(94, 116)
                                    .At(card.X, card.Y)
                                    .Rotated(card.Tilt)
                                    .Containing(find)
                        ),
                    ]),
                Canvas.InWorld(SprillLayers.charactersSortingLayer, order: -1).Containing(Controls(area))
            );
    }

    static SpriteRenderer Scenery(string name, float x) =>
        new SpriteRenderer($"expeditions/{name}") { Order = TownOrder.Signs }.At(x, 0.7f);

    // The camera shows the camp half as large again as the interface, so the kit's widgets are shrunk to match.
    static T Shrunk<T>(this T part, float x, float y)
        where T : ScenePart => part.Pinned(Anchor.Centre, x, y).Scaled(0.7f);

    /// <summary>
    /// Fills the area's control fields as it builds, so it must run before the area is used.
    /// Handlers look up area.Screen at the moment of the tap, since there is no screen yet when
    /// this runs.
    /// </summary>
    static SceneObject Controls(ExpeditionArea area)
    {
        area.mapArrows =
        [
            Arrow("PreviousMap", "left", -272, forward: false),
            Arrow("NextMap", "right", 272, forward: true),
        ];
        // Not shrunk like the other widgets: the villagers are placed at the position of these
        // pivots.
        area.villagerPivots = [.. CrewPlaces.Select(Place)];
        area.fireImage = Ui.Icon("expeditions/fire", 72)
            .Named("Fire")
            .Pinned(Anchor.Right, 14, 14)
            .With(new Idling { Pulse = 0.08f })
            .Object;
        area.seasonalUIContainer = Ui.Row(
                Ui.Chip("icons/calendar", area.seasonalTimer = Ui.Text().Named("SeasonLeft")),
                Ui.IconButton("icons/help", area.OpenSeasonalInstructions, size: 68).Named("SeasonHelp")
            )
            .Spaced(8)
            .Shrunk(0, 462)
            .Object;
        // The canvas group is required, as Attend fetches it to switch the pointer on and off. The
        // zero size makes the offsets below count from the middle of the camp.
        return area.controls = new SceneObject("Controls", new CanvasGroup())
            .Sized(0, 0)
            .Hidden()
            .Containing([
                .. area.mapArrows,
                .. area.villagerPivots,
                area.seasonalUIContainer,
                Ui.Chip("icons/clock", area.expeditionDuration = Ui.Text().Named("Duration"))
                    .Containing(area.fireImage)
                    .Shrunk(0, 222),
                Holder(
                    Ui.Button("Expedition_Finds", area.ShowAvailableRewards, Theme.Lilac, "icons/search")
                        .Named("Finds"),
                    -470,
                    356
                ),
            ]);

        // The height of 352 is that of the map picture. The picture is 408 wide, so it reaches 204
        // to each side, and arrows at 272 have their centres 68 beyond its edges.
        SceneObject Arrow(string name, string side, float x, bool forward) =>
            Holder(
                Ui.IconButton($"icons/arrow-{side}", () => area.Screen?.ChangeExpedition(forward), Theme.Sun, 100)
                    .Named(name)
                    .Repeating(),
                x,
                352
            );

        // The pivot marks the spot where a villager is put, and the vacancy button hangs from it,
        // so switching the pivot off hides the button too. Centred at 70 and 150 high, the button
        // spans from -5 to 145 above the spot.
        SceneObject Place(float x) =>
            new SceneObject("CrewPlace")
                .Sized(0, 0)
                .At(x, 0)
                .Containing(
                    new Button(() => area.Screen?.SelectVillagers())
                        .Named("Vacancy")
                        .Sized(104, 150)
                        .At(0, 70)
                        .Answering()
                        .Containing(new Picture("expeditions/vacancy").Stretched())
                );
    }

    // A button sets its own scale when it is pressed.
    static SceneObject Holder(ScenePart button, float x, float y) =>
        new SceneObject("Holder").Sized(0, 0).Shrunk(x, y).Containing(button);
}
