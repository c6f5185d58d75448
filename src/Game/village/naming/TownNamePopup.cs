/*
 * Lets the player type a town name and stores it. Open subscribes to the field and fills it, each
 * change runs IsNameValid to switch the accept button, and accepting stores the trimmed text
 * before raising OnNameUpdated. Close ends the subscription that Open began, so the two must stay
 * paired.
 */
namespace Sprillholm;

/// <summary>The popup in which the player names the town.</summary>
public sealed class TownNamePopup : ModalWithClosePopup
{
    public const string Name = "TownNamePopup";
    public const int DefaultNames = 20;

    public static event SimpleDelegate? OnNameUpdated;

    TextField inputField = null!;

    public static string savedName => GameManager.Data.townName;

    // Blanks around a name are dropped, and blanks alone are no name: the sign would be bare.
    public static bool IsNameValid(string newName)
    {
        var name = newName.TrimBlanks();
        return name != "" && name != savedName;
    }

    /// <summary>
    /// Adding 1 turns a roll of 0 to 19 into a key numbered 1 to 20.
    /// </summary>
    public static string GetRandomTownName() => Localization.Get($"Village_DefaultName{Dice.Below(DefaultNames) + 1}");

    public override void Open()
    {
        base.Open();
        inputField.Changed.Add(OnInputFieldUpdated);
        _acceptButton!.Interactable = false;
        // Until the last tutorial is finished there is no close button, which leaves accepting a
        // name as the way on.
        _closeButton!.Object.Active = TutorialManager.Finished(TutorialKeys.End);
        // Comes after the subscription and after the button is switched off, so a change raised
        // here is validated too: a random name can be accepted at once, the saved one cannot.
        inputField.Text = savedName == "" ? GetRandomTownName() : savedName;
    }

    public override void Close()
    {
        base.Close();
        inputField.Changed.Remove(OnInputFieldUpdated);
        inputField.Blur();
    }

    public override void OnAcceptButton()
    {
        base.OnAcceptButton();
        SaveNewName();
    }

    public void SaveNewName()
    {
        GameManager.ChangeData(village => village.townName = inputField.Text.TrimBlanks());
        OnNameUpdated?.Invoke();
    }

    public void OnInputFieldUpdated(string newName) => _acceptButton!.Interactable = IsNameValid(newName);

    [Resource("Popups/" + Name)]
    static TownNamePopup Create() =>
        Modal.Create<TownNamePopup>(
            width: 900,
            popup =>
                [
                    Ui.Title("TownName_Title"),
                    Ui.Framed(Ui.Picture("village/house/floor-2", 240, 220)),
                    Ui.Paragraph("TownName_Message"),
                    popup.inputField = Ui.Field(null, 16).Named("TownName"),
                    popup._acceptButton = Ui.Accept("TownName_Accept"),
                ]
        );
}
