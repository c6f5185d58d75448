namespace Sprillholm.Engine;

public enum CanvasSpace
{
    /// <summary>Wherever its object is: a sign in the world or, inside another canvas, a part with its own sorting.</summary>
    World,

    /// <summary>Covers a camera's view, so that widgets and the world share coordinates and sorting layers.</summary>
    Camera,

    /// <summary>Covers the screen above every camera; its world coordinates are screen pixels.</summary>
    Overlay,
}

/// <summary>The root of some widgets, which it draws in tree order as one thing in the sorting order.</summary>
public sealed class Canvas(CanvasSpace space = CanvasSpace.World) : Component
{
    static readonly Roster<Canvas> covering = new();

    public CanvasSpace Space => space;
    public SortingLayer SortingLayer
    {
        get;
        set => DrawList.Set(ref field, value);
    } = SortingLayer.Ui;
    public int Order
    {
        get;
        set => DrawList.Set(ref field, value);
    }

    /// <summary>Unset, the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A covering canvas is at least this large in its own units, and grows one way to match the screen.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    internal Camera? Viewer => Camera ?? Camera.MainOrNone;

    /// <summary>A canvas in the world on which, as in a picture, 100 units are one world unit.</summary>
    public static Canvas InWorld(SortingLayer layer, int order = 0) =>
        new Canvas { SortingLayer = layer, Order = order }.Scaled(1 / Sprite.UnitsPerWorldUnit);

    /// <summary>Where a world point of anything under an object is on screen.</summary>
    public static Vector2 ToScreen(SceneObject on, Vector2 worldPoint) =>
        CameraOf(on)?.WorldToScreen(worldPoint) ?? worldPoint;

    public static Vector2 FromScreen(SceneObject on, Vector2 screenPoint) =>
        CameraOf(on)?.ScreenToWorld(screenPoint) ?? screenPoint;

    internal static void FitAll()
    {
        foreach (var canvas in covering)
            canvas.Fit();
    }

    static Camera? CameraOf(SceneObject on)
    {
        Canvas? outermost = null;
        for (var node = on; node is not null; node = node.Parent)
            outermost = node.Find<Canvas>() ?? outermost;
        return outermost is null ? Camera.MainOrNone
            : outermost.Space == CanvasSpace.Overlay ? null
            : outermost.Viewer;
    }

    private protected override void OnAttached()
    {
        if (space != CanvasSpace.World)
            Object.Rect.Size = ReferenceSize;
    }

    private protected override void OnLiveChanged()
    {
        covering.Set(this, IsLive && space != CanvasSpace.World);
        if (IsLive && space != CanvasSpace.World)
            Fit();
    }

    void Fit()
    {
        var zoom = MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);
        var view = space == CanvasSpace.Camera && Viewer is { } camera ? camera.View : Screen.Area;
        Object.Rect.Size = (Vector2)Screen.Size / zoom;
        Object.Scale = new Vector2(view.Height / Object.Rect.Height) / (Object.Parent?.WorldScale ?? Vector2.One);
        Object.Position = view.Centre;
    }
}
