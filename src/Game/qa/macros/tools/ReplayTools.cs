namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>Builds the recorder, the reader and their panels on first use. They last across scenes, as macros do.</summary>
public static class ReplayTools
{
    static SceneObject? root;

    public static T Get<T>()
        where T : Component => Ensure().FindBelow<T>(includeInactive: true)!;

    public static SceneObject Ensure()
    {
        if (root is not null)
            return root;
        var panel = new RecordInputsView().Anchored(Anchor.TopLeft, 24, -160).Hidden();
        root = new SceneObject("ReplayTools").Containing(
            new SaveReplayInputs(),
            new WriteReplayInputs(),
            new ReadReplayInputs(),
            new ReplaySystemView(panel.Object),
            new Canvas(CanvasSpace.Overlay) { Order = OverlayOrder.ReplayTools }.Containing(
                panel,
                new VirtualKeyBoard()
            )
        );
        root.KeepAcrossScenes();
        return root;
    }
}
