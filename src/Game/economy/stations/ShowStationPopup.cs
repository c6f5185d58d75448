namespace Sprillholm;

/// <summary>Lets any button present a station's screen over the one that is open.</summary>
public sealed class ShowStationPopup(string popupName) : Component
{
    public void ShowPopup() => Tarvel.PopUp.Present<StationPopup>(popupName);
}
