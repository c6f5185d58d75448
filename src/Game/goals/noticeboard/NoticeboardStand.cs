namespace Sprillholm;

/// <summary>The notice board as it stands on the commons; a click reads it once the HUD offers it too, and rattles it before.</summary>
public sealed class NoticeboardStand : Component, IClickHandler
{
    public static void Build(VillageLayout village) =>
        village.World.AddChild(
            new NoticeboardStand()
                .At(-13, -0.15f)
                .With(
                    new SpriteRenderer("noticeboard/stand") { Order = TownOrder.Signs },
                    new Collider(2.1f, 2.6f, 0, 1.3f)
                )
        );

    public void OnClicked(PointerEvent pointer)
    {
        var hud = VillageSceneManagers.HUD;
        if (Tarvel.PopUp.IsAnyPopupOpen() || SprillTutorialController.IsTutorialRunning)
            return;
        // Until the inventor mends it, the board only rattles.
        if (!hud.NoticeboardButton.Object.Active)
        {
            Ui.Refuse(this);
            return;
        }
        hud.NoticeboardButton.DisableNotificationBadge();
        hud.OpenNoticeboard(0);
    }
}
