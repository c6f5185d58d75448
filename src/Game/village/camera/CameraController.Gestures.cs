/*
 * Turns touches and the wheel into camera moves, once per update. The first touch pans through
 * Drag, which leaves moveDirection and timeSinceLastDrag for Glide to carry on from once no touch
 * is left; two touches or the wheel zoom through ZoomAbout. Panning by hand and zooming abandon a
 * trip in progress, which would otherwise overwrite the camera's place or zoom. Bounds are not
 * applied here but in OnLateUpdate.
 */
namespace Sprillholm;

public sealed partial class CameraController
{
    const float GlideSeconds = 2;
    /// <summary>
    /// Longer than GlideSeconds, so a timer set to this permits no glide.
    /// </summary>
    const float LongAgo = 100;
    const float ZoomPerNotch = 1.15f;

    public bool ignoreUI;

    /// <summary>The pan speed at the widest zoom; at the closest it is a fifth of this.</summary>
    public float dragSpeed = 5;

    /// <summary>Keeps <see cref="dragSpeed"/> such that the world follows the cursor at any window size and frame rate.</summary>
    public bool tunesDragSpeed;
    public bool hasInertia = true;
    public float decelerationRate = 1;
    public bool allowZoom = true;
    public bool allowSwipe = true;

    bool cameraControlEnabled = true;
    float timeSinceLastDrag = LongAgo;
    Vector2 moveDirection;

    /// <summary>A drag or a pinch is in progress.</summary>
    public bool isTouching { get; private set; }

    bool PlayerHasControl => controlCamera && cameraControlEnabled;
    bool PointerIsFree => ignoreUI || !Input.IsPointerOverUi;

    public void CancelInertia() => timeSinceLastDrag = LongAgo;

    /// <summary>Stops panning and zooming until the current touch ends.</summary>
    public void DisableCameraControl() => cameraControlEnabled = false;

    protected override void OnUpdate()
    {
        // Cancels the frame time in Pan, leaving world units per pixel at the widest zoom: 14 /
        // 1400 = 0.01 for a maximum of 7 and a window 1400 high. A zero frame time would divide by
        // zero.
        if (tunesDragSpeed && Frame.Delta > 0)
            dragSpeed = 2 * maxOrthographicSize / (Screen.Height * Frame.Delta);

        var touches = Input.Touches;
        if (touches.Count > 0)
            Drag(touches[0]);
        else if (hasInertia)
            Glide();

        if (touches is [{ Phase: not TouchPhase.Ended } first, { Phase: not TouchPhase.Ended } second] && PointerIsFree)
            Pinch(first, second);
        if (Input.Wheel != 0)
            ZoomAbout(Input.PointerPosition, MathF.Pow(ZoomPerNotch, -Input.Wheel));
    }

    void Drag(Touch touch)
    {
        switch (touch.Phase)
        {
            // Unless ignoreUI is set, a touch that begins over the interface leaves isTouching
            // false, so its later moves do not pan.
            case TouchPhase.Began when PointerIsFree:
                isTouching = true;
                break;
            case TouchPhase.Moved when isTouching:
                moveDirection = touch.Delta;
                if (
                    SprillTutorialController.BaseTutorialFinished
                    && allowSwipe
                    && PlayerHasControl
                    && !isFollowingTarget
                )
                {
                    // Reset only when the drag may pan, so a refused one starts no glide.
                    timeSinceLastDrag = 0;
                    AbandonTrip();
                    Pan();
                }
                break;
            case TouchPhase.Still when isTouching:
                // A hand that has come to rest should not fling the view when it lets go.
                moveDirection /= 2;
                break;
            case TouchPhase.Ended when isTouching:
                (isTouching, cameraControlEnabled) = (false, true);
                break;
        }
    }

    void Glide()
    {
        timeSinceLastDrag += Frame.Delta;
        if (timeSinceLastDrag > GlideSeconds || !allowSwipe)
            return;
        moveDirection = Maths.Lerp(moveDirection, Vector2.Zero, Frame.Delta * decelerationRate);
        Pan();
    }

    void Pan() => Position -= moveDirection * float.Lerp(dragSpeed / 5, dragSpeed, ZoomProgress) * Frame.Delta;

    void Pinch(Touch first, Touch second)
    {
        isTouching = true;
        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var now = Vector2.Distance(first.Position, second.Position);
        // Fingers going from 200 to 250 apart give 0.8, which takes a half height of 5 to 4.
        if (before != now)
            ZoomAbout((first.Position + second.Position) / 2, before / now);
    }

    void ZoomAbout(Vector2 screenPoint, float factor)
    {
        if (!allowZoom || !PlayerHasControl)
            return;
        AbandonTrip();
        // The world point under the fingers or cursor is taken before the zoom, and the camera is
        // then shifted by how far it slid, so that it stays in place.
        var anchor = cam.ScreenToWorld(screenPoint);
        cam.HalfHeight = ClampZoom(MathF.Max(cam.HalfHeight * factor, 0.1f));
        Position += anchor - cam.ScreenToWorld(screenPoint);
        OnZoomProgress?.Invoke(ZoomProgress);
    }
}
