namespace Quorvath.TarvelFramework.ReplayInputsSystem.UI;

/// <summary>Shows and hides the recorder's panel when the cheat menu says so.</summary>
public sealed class ReplaySystemView(SceneObject replaySystemGO) : Component
{
    public void ShowReplaySystemUI(bool active) => replaySystemGO.Active = active;

    protected override void OnEnabled() => ReplayToolCheatView.OnShowReplaySystemUI += ShowReplaySystemUI;

    protected override void OnDisabled() => ReplayToolCheatView.OnShowReplaySystemUI -= ShowReplaySystemUI;
}
