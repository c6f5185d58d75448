/*
 * Draws the resolution, the frame rate and a marker for each finger over the game. Create builds
 * the canvas, OnCreated sets the Instance that SetActive and IsShown need, and OnStarted hides the
 * overlay until SetActive shows it. OnUpdate then measures the frame rate and moves the markers.
 */
namespace Sprillholm;

/// <summary>The testers' overlay: the resolution, the frame rate and a marker under each finger.</summary>
public sealed class PointerInput : Component
{
    /// <summary>
    /// Used as updates per second: 1 / 4 puts 0.25 seconds between readings.
    /// </summary>
    const float updateRateSeconds = 4;

    static readonly Colour[] crossColors =
    [
        Theme.Coral,
        Theme.Blue,
        Theme.Leaf,
        Theme.Sun,
        Theme.Lilac,
        Theme.Teal,
        Theme.Rose,
        Theme.Wood,
        Theme.Moss,
        Theme.Bark,
    ];

    /// <summary>The markers, and the finger that each follows.</summary>
    readonly List<TouchPoint> Lines = [];
    /// <summary>
    /// Grows in step with Lines, so an index here finds the marker there. Entries stay after a
    /// finger lifts, so the same finger id gets its old marker and colour back.
    /// </summary>
    readonly List<int> fingers = [];
    readonly Label txtFps = Ui.Text().Named("Fps").Outlined();
    int frameCount;
    float dt;

    public static PointerInput Instance { get; private set; } = null!;
    public static bool IsShown => Instance.Object.Active;

    /// <summary>Markers without their cross and coordinates.</summary>
    public bool OnlyPointers { get; private set; }

    public static Canvas Create()
    {
        var overlay = new PointerInput().Stretched().With(new CanvasGroup { TakesPointer = false });
        return new Canvas(CanvasSpace.Overlay) { Order = OverlayOrder.Pointers }
            .Named("PointerOverlay")
            .Containing(overlay.Containing(overlay.txtFps.Anchored(Anchor.Bottom, 0, 8)));
    }

    public static void SetActive(bool Status, bool OnlyPointers)
    {
        Log.Info($"{Instance.Object}");
        Instance.Object.Active = Status;
        Instance.OnlyPointers = OnlyPointers;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        Log.Info($"{Object.Rect.Height} {Screen.Height}");
        Object.Active = false;
    }

    protected override void OnUpdate()
    {
        MeasureFrameRate();
        for (var i = 0; i < Input.Touches.Count; i++)
            Mark(Input.Touches[i]);
    }

    /// <summary>
    /// At 0.016 seconds a frame, the 16th frame brings dt to 0.256, which passes 0.25 and shows 16
    /// / 0.256 = 62.5. The surplus 0.006 stays in dt for the next reading.
    /// </summary>
    void MeasureFrameRate()
    {
        frameCount++;
        dt += Frame.RealDelta;
        if (dt <= 1 / updateRateSeconds)
            return;
        var fps = frameCount / dt;
        txtFps.Text = $"{Screen.Resolution} {MathF.Round(fps, 1):0.0} FPS";
        (dt, frameCount) = (dt % (1 / updateRateSeconds), 0);
    }

    void Mark(Touch touch)
    {
        if (!fingers.Contains(touch.Finger))
        {
            fingers.Add(touch.Finger);
            Lines.Add(new TouchPoint().Spawn(this));
            // The ten colours repeat, so the eleventh marker has the first colour again.
            Lines[^1].SetCrossColor(crossColors[(Lines.Count - 1) % crossColors.Length]);
        }
        var marker = Lines[fingers.IndexOf(touch.Finger)];
        var size = Object.Rect.Size;
        // The ratio of heights turns screen pixels into overlay units: an overlay 1080 high on a
        // screen of 2160 halves the position.
        marker.SetPoint(size.X / 2, size.Y / 2, touch.Position * (size.Y / Screen.Height), OnlyPointers);
        if (touch.Phase == TouchPhase.Ended)
            marker.Desapair();
    }
}
