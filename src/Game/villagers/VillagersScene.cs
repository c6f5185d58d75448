/*
 * Puts the villager part of the village together in code. Build is the entry point: it makes the
 * menu, then adds the capture booth, the two managers and the focus object to the world. Both
 * managers are stored on village.Managers in the same step, so other code can reach them there
 * once Build has run.
 */
namespace Sprillholm;

/// <summary>Adds the villagers, their menu, the portrait booth and the tourists' spot to the village.</summary>
static class VillagersScene
{
    /// <summary>
    /// Shared by the spawn location and the luggage, which lies 0.95 to the left at (-7.95, -0.55);
    /// moving this moves both.
    /// </summary>
    static readonly Vector2 TouristSpot = new(-7, -0.55f);

    public static void Build(VillageLayout village)
    {
        // Made first because the same object is both handed to the manager and placed beneath it.
        var menu = Menu();
        village.World.Containing(
            SprillCharacterCapture.Create(),
            village.Managers.rovevevadsManager = new RovevevadsManager { contextMenu = menu }.Containing(menu),
            village.Managers.touristsManager = Tourists(),
            new FocusCharacter()
        );
    }

    static CharacterContextMenu Menu()
    {
        const float Size = 84;
        // Has to exist before its buttons, since they take its methods as their click handlers.
        var menu = new CharacterContextMenu();
        menu.contextMenu = new SceneObject("Buttons")
            .Hidden()
            .Containing(
                Ui.IconButton("villagers/icons/turn", menu.Rotate, Theme.Cream, Size).Named("TurnVillager").At(-160, 6),
                Ui.IconButton("icons/dress", menu.Customize, Theme.Rose, Size).Named("DressVillager").At(-80, 74),
                Ui.IconButton("icons/happy", menu.DisplayEmotes, Theme.Lilac, Size).Named("EmoteVillager").At(20, 74),
                Ui.IconButton("icons/tick", menu.Accept, Theme.Leaf, Size).Named("CloseVillagerMenu").At(100, 6)
            );
        return menu.Containing(
            Canvas.InWorld(SprillLayers.charactersSortingLayer, order: 110).Containing(menu.contextMenu)
        );
    }

    static TouristsManager Tourists()
    {
        // Created apart from the chain below because the timer takes the manager itself as an
        // argument.
        var tourists = new TouristsManager();
        return tourists
            .With(tourists.touristSpawnTimer = new(tourists))
            .Containing(
                tourists.spawnLocation = new SceneObject("TouristSpot").At(TouristSpot),
                tourists.touristBaggage = new SpriteRenderer("villagers/luggage")
                {
                    SortingLayer = SprillLayers.charactersSortingLayer,
                }
                    .Named("Luggage")
                    .At(TouristSpot - new Vector2(0.95f, 0))
                    .Hidden()
                    .Object,
                tourists.touristSpawnParticles = new Particles(Sprite.Get("ui/sparkle"))
                {
                    Burst = 18,
                    Area = new(0.8f, 1.2f),
                    Colours = [Colour.White, Theme.Sun],
                    SortingLayer = SprillLayers.charactersSortingLayer,
                    Order = 3,
                }
            );
    }
}
