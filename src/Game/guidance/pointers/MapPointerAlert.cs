namespace Sprillholm;

/// <summary>A bubble that hovers over its target or, when that is out of view, waits at the screen's edge and points at it.</summary>
public sealed class MapPointerAlert : Component
{
    const float FollowSpeed = 10;
    const float BubbleSetBack = 40;
    const float NormalHalfHeight = 5;

    /// <summary>The lines that it runs along, in fractions of the screen.</summary>
    static readonly Box Border = new(new(0.05f), new(0.95f));

    /// <summary>How far along those lines it may go, keeping out of the corners where the HUD is.</summary>
    static readonly Box Limits = new(new(0.36f, 0.24f), new(0.64f, 0.76f));

    readonly Picture iconImage = Ui.Icon(size: 76);
    readonly Picture rotatingContainer = Ui.Icon("hud/map-pointer", 180);
    readonly Button bubble;
    SceneObject? worldTarget;
    Vector2 viewPos;

    public MapPointerAlert() =>
        this.Containing(
            Canvas
                .InWorld(new(SortingLayer.Ui.Rank - 1))
                .Containing(
                    bubble = new Button(OnTap)
                        .Named("MapPointer")
                        .Sized(130, 130)
                        .Answering()
                        .Containing(rotatingContainer, iconImage.With(new Idling { Pulse = 0.05f }))
                )
        );

    public bool IsTargetOnScreen => viewPos is { X: >= 0 and <= 1, Y: >= -0.1f and <= 1.1f };

    /// <summary>Where the pointer waits for a target that is out of view; both in fractions of the screen.</summary>
    public static Vector2 BorderPointFor(Vector2 target)
    {
        var along = Vector2.Clamp(target, Limits.Min, Limits.Max);
        return target.Y is > 0 and < 1
            ? along with
            {
                X = target.X > 1 ? Border.Max.X : Border.Min.X,
            }
            : along with
            {
                Y = target.Y > 1 ? Border.Max.Y : Border.Min.Y,
            };
    }

    public void SetTarget(MapNotification target) =>
        (iconImage.Sprite, worldTarget) = (target.notificationIcon, target.worldTarget);

    public void OnTap()
    {
        if (worldTarget is not null)
            VillageSceneManagers.CameraController.FocusTarget(
                worldTarget.Position,
                locksCamera: false,
                CameraController.CameraTarget.NormalView
            );
    }

    protected override void OnLateUpdate()
    {
        if (worldTarget is null || Camera.MainOrNone is not { } cam)
            return;
        // A tap would take the camera away from a screen that has aimed it.
        bubble.Object.Active = !Tarvel.PopUp.IsAnyPopupOpen();
        var target = worldTarget.Position;
        viewPos = cam.WorldToView(target);
        var towards = target - Object.Position;
        rotatingContainer.Object.Rotation = float.RadiansToDegrees(MathF.Atan2(towards.Y, towards.X));
        // The arrow, rather than the bubble, marks the spot, so that none of it leaves the screen.
        bubble.At(-BubbleSetBack * towards / MathF.Max(towards.Length(), 0.01f));
        var calculatedTarget = IsTargetOnScreen ? target + Vector2.UnitY : cam.ViewToWorld(BorderPointFor(viewPos));
        Object.Position = Maths.Lerp(Object.Position, calculatedTarget, Frame.Delta * FollowSpeed);
        Object.Scale = new(cam.HalfHeight / NormalHalfHeight);
    }
}
