namespace Sprillholm;

/// <summary>The notice board.</summary>
public sealed class NoticeboardPopup : ModalWithClosePopup
{
    public void SelectTabContent(int index) { }
}
