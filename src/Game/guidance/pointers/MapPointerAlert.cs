namespace Sprillholm;

/// <summary>A bubble that hovers over its target or, when that is out of view, waits at the screen's edge and points at it.</summary>
public sealed class MapPointerAlert : Component
{
    const float FollowSpeed = 10;
    const float BubbleSetBack = 40;
    const float NormalHalfHeight = 5;
    const float BubbleSize = 130;

    // Of a figure's height, how much lies below its head.
    const float HeadShare = 0.45f;

    // The heads in view, gathered afresh each frame into the same list: the pointer makes no garbage while it shows.
    static readonly List<Box> heads = [];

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
                        .Sized(BubbleSize, BubbleSize)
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
        var scale = cam.HalfHeight / NormalHalfHeight;
        var calculatedTarget = IsTargetOnScreen
            ? ClearOfFaces(target + Vector2.UnitY, scale, cam.View, upOnly: true)
            : ClearOfFaces(cam.ViewToWorld(BorderPointFor(viewPos)), scale, cam.View, upOnly: false);
        Object.Position = Maths.Lerp(Object.Position, calculatedTarget, Frame.Delta * FollowSpeed);
        Object.Scale = new(scale);
    }

    /// <summary>
    /// The nearest spot, up or down the screen, at which the bubble covers nobody's head: a villager or a visitor
    /// may stand where it would float, and a pointer is no reason to hide a face. Over its own target it only rises.
    /// </summary>
    static Vector2 ClearOfFaces(Vector2 spot, float scale, Box view, bool upOnly)
    {
        var size = new Vector2(BubbleSize / Sprite.UnitsPerWorldUnit * scale);
        heads.Clear();
        var figures = SprillCharacterController.Live;
        // By index: walked as an interface, the list would hand out a boxed enumerator each frame.
        for (var i = 0; i < figures.Count; i++)
            if (figures[i].body is { IsLive: true } collider)
            {
                var body = collider.Bounds;
                var head = new Box(new(body.Min.X, body.Min.Y + body.Height * HeadShare), body.Max);
                if (head.Overlaps(view))
                    heads.Add(head);
            }
        if (CoversNoHead(spot, size))
            return spot;
        var (low, high) = (view.Min.Y + size.Y / 2, view.Max.Y - size.Y / 2);
        for (var step = 1; step <= 12; step++)
        for (var way = 1; way >= (upOnly ? 1 : -1); way -= 2)
        {
            var at = spot + new Vector2(0, way * step * size.Y / 4);
            if (at.Y >= low && at.Y <= high && CoversNoHead(at, size))
                return at;
        }
        return spot;
    }

    static bool CoversNoHead(Vector2 at, Vector2 size)
    {
        var bubble = Box.Centred(at, size);
        foreach (var head in heads)
            if (bubble.Overlaps(head))
                return false;
        return true;
    }
}
