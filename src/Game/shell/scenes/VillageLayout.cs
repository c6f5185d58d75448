namespace Sprillholm;

/// <summary>The frame of the village scene, into which each feature's builder puts its objects.</summary>
public sealed class VillageLayout
{
    public VillageLayout()
    {
        Canvas = new Canvas(CanvasSpace.Camera) { Camera = Camera }.Containing(Hud, Popups, Overlay);
        Managers.canvasRect = Canvas.Object.Rect;
        Managers.Containing(Managers.postProcessManager = new(Camera));
    }

    /// <summary>Holds the features' managers, as fields and as children.</summary>
    public VillageSceneManagers Managers { get; } = new();
    public Camera Camera { get; } =
        new Camera { Background = Colour.Hex("#bfe6f2") }
            .Named("MainCamera")
            .With(new SoundListener());
    public SceneObject World { get; } = new("World");
    public Canvas Canvas { get; }

    /// <summary>The layer of the canvas under the popups.</summary>
    public SceneObject Hud { get; } = new SceneObject("HudLayer").Stretched();
    public PopupNavigationController Popups { get; } = new PopupNavigationController().Named("Popups").Stretched();

    /// <summary>The layer of the canvas over the popups.</summary>
    public SceneObject Overlay { get; } = new SceneObject("OverlayLayer").Stretched();

    public IEnumerable<ScenePart> Roots => [Managers, Camera, World, Canvas];

    /// <summary>Keeps the popup "Popups/NAME" in the scene for reuse.</summary>
    public NavigationItem CachePopup(string name) => Popups.Cache(name);
}
