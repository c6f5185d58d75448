namespace Sprillholm.Engine;

/// <summary>An orthographic view of the world, centred on its object, y up.</summary>
public class Camera : Component
{
    static readonly List<Camera> live = [];

    /// <summary>The most recently enabled camera that is <see cref="IsMain"/>.</summary>
    public static Camera Main => MainOrNone ?? throw new InvalidOperationException("There is no main camera.");
    public static Camera? MainOrNone => live.FindLast(static camera => camera.IsMain && !camera.Offscreen);

    public bool IsMain { get; init; } = true;

    /// <summary>Draws only when captured or shown in a <see cref="CameraView"/>.</summary>
    public bool Offscreen { get; init; }

    /// <summary>Cameras with a higher order draw over the others.</summary>
    public int Order { get; set; }
    public float HalfHeight { get; set; } = 5;

    /// <summary>
    /// Where a move under way will bring it to rest, set by what moves it: the close-up that it zooms to is made while it
    /// moves, and the sizes it passes are left to stand-ins.
    /// </summary>
    public (Vector2 Position, float HalfHeight)? Heading { get; set; }

    /// <summary>What it was in the last frame drawn for the window, by which a zoom is known; none before it is drawn.</summary>
    internal float? DrawnHalfHeight { get; set; }

    /// <summary>Painted first; clear lets earlier cameras show through.</summary>
    public Colour Background { get; set; } = Colour.Clear;

    /// <summary>The layers it draws. Its own canvases are always drawn.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>The layers whose colliders the pointer can hit through it.</summary>
    public int PointerMask { get; set; } = ~0;

    /// <summary>Laid over everything it draws.</summary>
    public Material? Material { get; set; }

    /// <summary>Drains the colour from the world, though not from the camera's canvases or <see cref="ColourMask"/>.</summary>
    public float Greyness { get; set; }
    public int ColourMask { get; set; }

    /// <summary>The part of the world that is on screen.</summary>
    public Box View => Box.Centred(Object.Position, new Vector2(Screen.Aspect, 1) * HalfHeight * 2);

    internal static IReadOnlyList<Camera> Live => live;

    /// <summary>What it sees of a plane this far in front of it; without perspective, the same at any distance.</summary>
    public virtual Box ViewAt(float distance) => View;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToPixels(Screen.Area));

    public Vector2 ScreenToWorld(Vector2 point) =>
        Object.Position + (point - Screen.Area.Centre) * (HalfHeight * 2 / Screen.Height);

    /// <summary>As fractions of the screen from its lower-left corner.</summary>
    public Vector2 WorldToView(Vector2 point) => WorldToScreen(point) / Screen.Size;

    public Vector2 ViewToWorld(Vector2 point) => ScreenToWorld(point * Screen.Size);

    /// <summary>Draws what it sees now into a picture of this many pixels.</summary>
    public Sprite Capture(Int2 size) => Renderer.Capture(this, size);

    /// <summary>Maps the world into an area, fitting the view's height to it.</summary>
    internal Matrix3x2 ToPixels(Box area) => ToPixels(area, Object.Position, HalfHeight);

    internal static Matrix3x2 ToPixels(Box area, Vector2 position, float halfHeight) =>
        Matrix3x2.CreateTranslation(-position)
        * Matrix3x2.CreateScale(area.Height / (halfHeight * 2))
        * Matrix3x2.CreateTranslation(area.Centre);

    /// <summary>Where something on an object is drawn, in the camera's flat view. A camera with perspective overrides it.</summary>
    protected internal virtual Matrix3x2 Project(SceneObject drawn) => drawn.ToWorld;

    private protected override void OnLiveChanged()
    {
        live.Remove(this);
        if (IsLive)
            live.Add(this);
    }
}
