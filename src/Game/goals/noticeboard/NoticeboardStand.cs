namespace Sprillholm;

/// <summary>The notice board as it stands on the commons; a click reads it, once the HUD offers it too.</summary>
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
        if (
            Tarvel.PopUp.IsAnyPopupOpen()
            || SprillTutorialController.IsTutorialRunning
            || !hud.NoticeboardButton.Object.Active
        )
            return;
        hud.NoticeboardButton.DisableNotificationBadge();
        hud.OpenNoticeboard(0);
    }
}
