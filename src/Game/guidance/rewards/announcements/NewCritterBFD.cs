namespace Sprillholm;

/// <summary>Announces a critter that was found for the first time.</summary>
public sealed class NewCritterBFD : AnnouncementScreen
{
    readonly Picture critterImage = Ui.Icon(size: 360);

    protected override bool IsPlayersTurn => true;

    public void Setup(Sprite? critter) => critterImage.Sprite = critter;

    [Resource("Popups/NewCritterBFD")]
    static NewCritterBFD Create()
    {
        var screen = new NewCritterBFD();
        return Build(screen, "BFD_Critter", "#4fa9a2", screen.critterImage);
    }
}
