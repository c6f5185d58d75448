namespace Sprillholm;

public sealed partial class CameraController
{
    const float ZoomSeconds = 1;
    const float ResetSeconds = 0.3f;

    /// <summary>The named zooms.</summary>
    public enum CameraTarget
    {
        Character,
        Decoration,
        Expedition,
        NormalView,
        VillageExpansion,
        TutorialCharacter,
        TutorialVillage,
        TutorialExpedition,
        BigPetCare,
        BigPetWardrobe,
        HairDresserFocus,
    }

    public float cameraSmooth = 1;

    bool isFollowingTarget;
    Vector2 cameraVelocity;

    // Only the latest trip moves the camera; an overtaken one still runs its callback when its time is up.
    int latestTrip;

    /// <summary>A focus that locks the player out is in force.</summary>
    public bool focusedCamera { get; private set; }

    /// <summary>Half the height of the view at a named zoom.</summary>
    public float GetZoomValue(CameraTarget target)
    {
        (float Wide, float Narrow) size = target switch
        {
            CameraTarget.Character => (1.68f, 2.2f),
            CameraTarget.Decoration => (6.75f, 7.5f),
            CameraTarget.Expedition => (3.6f, 4.7f),
            CameraTarget.NormalView => (5, 6),
            CameraTarget.VillageExpansion => (11, 11),
            CameraTarget.TutorialCharacter => (3, 2.2f),
            CameraTarget.TutorialVillage => (5.5f, 6),
            CameraTarget.TutorialExpedition => (4, 4.7f),
            CameraTarget.BigPetCare => (2, 2.5f),
            CameraTarget.BigPetWardrobe => (3, 3.2f),
            CameraTarget.HairDresserFocus => (2.5f, 2.8f),
            _ => default,
        };
        return isWideScreen ? size.Wide : size.Narrow;
    }

    /// <param name="locksCamera">Takes control from the player, and lifts the bounds, until <see cref="ResetFocus"/>.</param>
    public void FocusTarget(
        Vector2 targetPos,
        bool locksCamera,
        CameraTarget receivedTarget,
        Action? endMovementCallback = null,
        float duration = 1
    )
    {
        focusedCamera = locksCamera;
        controlCamera = allowZoom = hasInertia = !locksCamera;
        var size = ClampZoom(GetZoomValue(receivedTarget));
        Travel(ClearOfHud(targetPos, size, bounded: !locksCamera), duration, size, ZoomSeconds)
            .Then(() =>
            {
                endMovementCallback?.Invoke();
                OnZoomProgress?.Invoke(ZoomProgress);
            });
    }

    /// <summary>Ends a focus and hands the camera back to the player.</summary>
    public void ResetFocus(Vector2? overrideResetPosition = null, float? overrideZoomValue = null)
    {
        var size = overrideZoomValue ?? ClampZoom(cam.HalfHeight);
        hasInertia = true;
        var rest = ClearOfHud(Bounded(overrideResetPosition ?? FitIntoBounds(), size), size, bounded: true);
        var move = Travel(rest, ResetSeconds, size, ResetSeconds);
        var trip = latestTrip;
        move.Then(() =>
        {
            if (trip == latestTrip)
                (controlCamera, allowZoom, focusedCamera) = (true, true, false);
            OnZoomProgress?.Invoke(ZoomProgress);
        });
    }

    /// <summary>Drifts after something that is being dragged, while the pointer is near an edge of the screen.</summary>
    public void FollowTarget(Vector2 worldTarget)
    {
        isFollowingTarget = true;
        var fromCentre = Input.PointerPosition / Screen.Size - Anchor.Centre;
        if ((MathF.Abs(fromCentre.X) <= 0.3f && MathF.Abs(fromCentre.Y) <= 0.2f) || Frame.Delta == 0)
            return;

        var speed = float.Hypot(fromCentre.X, 1.5f * fromCentre.Y);
        var goal = Maths.Lerp(Position, worldTarget, Frame.Delta * speed);

        // One step of a critically damped spring.
        var stiffness = 2 / (cameraSmooth * Frame.Delta);
        var decay = MathF.Exp(-stiffness * Frame.Delta);
        var gap = Position - goal;
        var push = (cameraVelocity + stiffness * gap) * Frame.Delta;
        cameraVelocity = (cameraVelocity - stiffness * push) * decay;
        Position = goal + (gap + push) * decay;
    }

    public void StopFollowing() => isFollowingTarget = false;

    // A focus that does not lock gives way as soon as the player steers.
    void AbandonTrip()
    {
        latestTrip++;
        cam.Heading = null;
    }

    Motion Travel(Vector2 destination, float moveSeconds, float size, float zoomSeconds)
    {
        var (trip, origin) = (++latestTrip, Position);
        CancelInertia();
        // Told where it stops, the drawing makes the close-up there while the camera travels.
        cam.Heading = (cam.Object.Position + destination - origin, size);
        Motion
            .Value(
                this,
                cam.HalfHeight,
                size,
                zoomSeconds,
                value =>
                {
                    if (trip == latestTrip)
                        cam.HalfHeight = value;
                }
            )
            .Then(() =>
            {
                if (trip == latestTrip)
                    cam.Heading = null;
            });
        return Motion.Value(
            this,
            0,
            1,
            moveSeconds,
            share =>
            {
                if (trip == latestTrip)
                    Position = Vector2.Lerp(origin, destination, share);
            }
        );
    }
}
