namespace Sprillholm;

/// <summary>Offers a house for gems.</summary>
public sealed class BuildHousePopup : ModalWithClosePopup
{
    public void SetGemsText(int houseGemsCost) { }
}
