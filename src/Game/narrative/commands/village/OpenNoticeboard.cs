namespace Sprillholm;

/// <summary>Opens the notice board at its calendar.</summary>
public sealed class OpenNoticeboard : Command
{
    const int CalendarTab = 2;

    public override Colour EditorColour => EditorColours.Village;

    public override void OnEnter()
    {
        VillageSceneManagers.HUD.OpenNoticeboard(CalendarTab);
        Continue();
    }

    public override string GetSummary() => "Opens Noticeboard popup";
}
