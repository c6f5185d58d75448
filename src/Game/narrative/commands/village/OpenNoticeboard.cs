/*
 * Opens the HUD's notice board at a fixed tab and continues the block without waiting for the
 * board to close.
 */
namespace Sprillholm;

/// <summary>Opens the notice board at the requests.</summary>
public sealed class OpenNoticeboard : Command
{
    const int RequestsTab = 2;

    public override Colour EditorColour => EditorColours.Village;

    public override void OnEnter()
    {
        VillageSceneManagers.HUD.OpenNoticeboard(RequestsTab);
        Continue();
    }

    public override string GetSummary() => "Opens Noticeboard popup";
}
