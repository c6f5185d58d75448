/*
 * A tap on the card ends in Select, which goes one of two ways. With a popup, it asks that popup
 * to add or remove the villager and changes its own mark on a yes. Without one, it offers an
 * unselected villager to the rider picker and leaves the mark alone. Create has to come before
 * Setup, because it builds the card that Setup and IsSelected write to.
 */
namespace Sprillholm;

/// <summary>One villager to choose, in the crew picker or in the runner's rider picker.</summary>
public sealed class VillagerSelectionButton : Component
{
    public static readonly Vector2 Size = new(208, 236);

    readonly ExpeditionVillagerDisplay display = new();
    readonly Picture selectedDisplay = Ui.Icon("icons/done", 60);
    ItemCard card = null!;
    VillagerSelectionPopup? popup;
    IRiderPicker? popupRunner;
    SprillCharacterData characterData = null!;

    public bool IsSelected
    {
        get => card.Selected;
        private set => card.Selected = selectedDisplay.Object.Active = value;
    }

    public static VillagerSelectionButton Create()
    {
        var button = new VillagerSelectionButton();
        button.card = Ui.ItemCard(button.Select)
            .Sized(Size.X, Size.Y)
            .With(button)
            .Containing(button.selectedDisplay.Pinned(Anchor.TopRight, -16, -16));
        button.card.Ground.Containing(button.display.Stretched());
        button.card.Caption.Rich = false;
        return button;
    }

    public void Setup(
        SprillCharacterData character,
        VillagerSelectionPopup? popup,
        IRiderPicker? popupRunner,
        bool isSelected
    )
    {
        // A null argument keeps the owner given by an earlier Setup; it does not detach the
        // button.
        this.popup = popup ?? this.popup;
        this.popupRunner = popupRunner ?? this.popupRunner;
        (characterData, IsSelected) = (character, isSelected);
        card.Show(null, character.name, character.index).Named($"Pick{character.index}");
        display.Setup(character);
    }

    public void Select()
    {
        if (popup is null)
        {
            if (!IsSelected)
                popupRunner?.TrySelectCharacter(characterData);
            return;
        }
        var wanted = !IsSelected;
        // The popup may unmark this very button while it answers, so the new mark is set after the
        // call.
        if (wanted ? popup.TrySelectCharacter(characterData) : popup.TryRemoveCharacter(characterData))
            IsSelected = wanted;
        else
            Ui.Refuse(display);
    }

    public void ForceDeselect() => IsSelected = false;
}
