namespace Sprillholm;

/// <summary>A swatch of wallpaper or rooftop on its way from the list to a room or a roof.</summary>
public sealed class SprillDraggableMaterial(SprillSimpleItemData itemData) : Component
{
    const float SwatchWidth = 3.2f;

    public float lerpSpeed = 5;

    public static SprillDraggableMaterial Create(SprillSimpleItemData item)
    {
        var size = item.ItemSprite.WorldSize * (SwatchWidth / item.ItemSprite.WorldSize.X);
        var frame = new Panel(Theme.Cream, 18).Sized(size.X * 100 + 36, size.Y * 100 + 36);
        frame.TakesPointer = false;
        // The collider is small, so that the room under the pointer is the one that gets the paper.
        return new SprillDraggableMaterial(item) { lerpSpeed = 35 }
            .With(new Collider(0.1f, 0.1f))
            .Containing(
                Canvas
                    .InWorld(SprillLayers.overUISortingLayer)
                    .Rotated(-5)
                    .Containing(frame.Containing(new Picture(item.ItemSprite).Stretched(18)))
            );
    }

    protected override void OnUpdate()
    {
        Object.Position = Maths.Lerp(
            Object.Position,
            Camera.Main.ScreenToWorld(Input.PointerPosition),
            Frame.Delta * lerpSpeed
        );
        var camera = VillageSceneManagers.CameraController;
        if (SprillTutorialController.BaseTutorialFinished)
            camera.FollowTarget(Object.Position);
        if (Input.PointerHeld)
            return;

        _ = Physics.Overlapping(Object.Get<Collider>().Bounds).Any(collider => TryApplyTo(collider.Object));
        // Makes the item's button count again, which gives the piece back if it landed on nothing.
        HouseRoofController.AnnounceRemoved(itemData.uniqueID);
        camera.CancelInertia();
        camera.StopFollowing();
        Object.Destroy();
    }

    bool TryApplyTo(SceneObject target)
    {
        if (
            itemData.decorationType == DecorationType.Wallpaper
            && target.Find<HouseFloorController>() is { IsUnlocked: true } floor
        )
            floor.SetWallpaper(itemData);
        else if (itemData.decorationType == DecorationType.Rooftop && target.Find<HouseRoofController>() is { } roof)
            roof.SetRoof(itemData);
        else
            return false;
        return true;
    }
}
