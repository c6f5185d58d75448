/*
 * Raises a static event with true to show the recorder's panel and false to hide it, so the
 * section holds no reference to the panel.
 */
namespace Quorvath.TarvelFramework.ReplayInputsSystem.UI;

/// <summary>Shows and hides the macro recorder's panel.</summary>
public sealed class ReplayToolCheatView : CheatsUISection
{
    public ReplayToolCheatView()
        : base("Replay") =>
        this.Containing(
            QaUi.Line(
                "The recorder's panel",
                QaUi.Button("Show", ShowCanvas, Theme.Leaf),
                QaUi.Button("Hide", HideCanvas, Theme.Coral)
            ),
            QaUi.Note("It stays when this menu closes. Drag it out of your way, record, and upload to get an id.")
        );

    public static event Action<bool>? OnShowReplaySystemUI;

    public static void ShowCanvas() => OnShowReplaySystemUI?.Invoke(true);

    public static void HideCanvas() => OnShowReplaySystemUI?.Invoke(false);

    /// <summary>
    /// Sees to the replay tools when the section starts; without a subscriber the event does
    /// nothing.
    /// </summary>
    protected override void OnStarted() => ReplayTools.Ensure();
}
