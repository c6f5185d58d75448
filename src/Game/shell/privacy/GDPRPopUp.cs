namespace Sprillholm;

/// <summary>The privacy notice of the first start, laid out for either orientation.</summary>
public sealed class GDPRPopUp : Component
{
    public SceneObject GDPRChildPortrait = null!;
    public SceneObject GDPRChildLandscape = null!;

    public void SetGDPRStatus(bool value) =>
        (Screen.Height < Screen.Width ? GDPRChildLandscape : GDPRChildPortrait).Active = value;

    public bool IsGDPROn() => GDPRChildPortrait.Active || GDPRChildLandscape.Active;

    public void AcceptAndKill()
    {
        StartupPreferences.HasShownGDPR = true;
        GDPRChildPortrait.Active = GDPRChildLandscape.Active = false;
    }
}
