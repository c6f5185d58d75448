/*
 * Edits the caller's crew list directly and reports it through OnSelectionChanged. Setup has to
 * come before Open, because Open marks the buttons from the list that Setup stored. A tap on a
 * button comes back through TrySelectCharacter or TryRemoveCharacter, whose answer tells the
 * button whether to change its mark. Close makes the last report and then lets its listeners go.
 */
namespace Sprillholm;

public delegate void SprillCharactersDelegate(List<SprillCharacterData> characters);

/// <summary>Lets the player choose a crew from the villagers at home. Somebody always stays behind.</summary>
public sealed class VillagerSelectionPopup : ModalWithClosePopup
{
    public const string Name = nameof(VillagerSelectionPopup);

    readonly VillagerGrid list = new();
    readonly Label counter = Ui.Text().Named("Counter");
    List<VillagerSelectionButton> allButtons = [];
    List<SprillCharacterData> selectedCharacters = [];
    int maxSelected;
    bool invokeSelectionInCharSelect;

    public event SprillCharactersDelegate? OnSelectionChanged;

    /// <summary>
    /// The villagers at home as of the last load. Their count also limits the crew in
    /// TrySelectCharacter.
    /// </summary>
    public List<SprillCharacterController> Villagers { get; private set; } = [];

    /// <param name="preSelectedCharacters">Edited in place, so changes count even when the picker is closed.</param>
    public void Setup(int maxSelected, List<SprillCharacterData> preSelectedCharacters, bool invokeOnSelect)
    {
        (this.maxSelected, selectedCharacters, invokeSelectionInCharSelect) = (
            maxSelected,
            preSelectedCharacters,
            invokeOnSelect
        );
        // Where each pick is reported at once there is nothing left to accept, so the button is
        // hidden.
        _acceptButton!.Object.Active = !invokeOnSelect;
        ShowCount();
    }

    public override void Open()
    {
        base.Open();
        LoadAvailableVillagers();
    }

    public void LoadAvailableVillagers()
    {
        Villagers = VillageSceneManagers.Rovevevads.GetAvailableVillagers();
        allButtons = list.Fill(
            Villagers.ConvertAll(villager => villager.Data),
            (button, villager) => button.Setup(villager, this, null, PlaceOf(villager) >= 0)
        );
    }

    public bool TrySelectCharacter(SprillCharacterData character)
    {
        // With a limit of one, a pick replaces the former one: the list is emptied first, so the
        // test for room counts zero.
        if (maxSelected == 1)
        {
            selectedCharacters.Clear();
            // The tapped button is unmarked too, and marks itself again when this method returns
            // true.
            allButtons.ForEach(button => button.ForceDeselect());
        }
        // Keeps one villager at home: with a limit of 3 and 3 villagers, Min(3, 2) takes two and
        // refuses the third.
        var hasRoom = selectedCharacters.Count < Math.Min(maxSelected, Villagers.Count - 1);
        if (hasRoom)
        {
            selectedCharacters.Add(character);
            Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Expeditions_CharacterSelected");
            if (invokeSelectionInCharSelect)
                OnSelectionChanged?.Invoke(selectedCharacters);
        }
        ShowCount();
        return hasRoom;
    }

    public bool TryRemoveCharacter(SprillCharacterData character)
    {
        var place = PlaceOf(character);
        // The last of the crew cannot be taken out: with one chosen the count is 1, below 2, and
        // the button shows a refusal.
        if (selectedCharacters.Count < 2 || place < 0)
            return false;
        selectedCharacters.RemoveAt(place);
        ShowCount();
        return true;
    }

    // The edits count however the picker is left, so its listener must show them.
    public override void Close()
    {
        OnSelectionChanged?.Invoke(selectedCharacters);
        // Cleared after the final report, since clearing it earlier would leave nobody to hear it.
        OnSelectionChanged = null;
        base.Close();
    }

    [Resource("Popups/" + Name)]
    static VillagerSelectionPopup Create() =>
        Modal.Create<VillagerSelectionPopup>(
            VillagerGrid.PopupWidth,
            popup =>
                [
                    Ui.Title("Crew_Title"),
                    popup.list,
                    Ui.Row(
                        Ui.Chip("icons/villager", popup.counter),
                        Ui.Note("Crew_Hint"),
                        popup._acceptButton = Ui.Accept()
                    ),
                ]
        );

    // Saving gives a villager a new record, so only the index tells them apart.
    int PlaceOf(SprillCharacterData character) =>
        selectedCharacters.FindIndex(selected => selected.index == character.index);

    void ShowCount() => counter.Text = $"{selectedCharacters.Count} / {maxSelected}";
}
