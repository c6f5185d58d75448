namespace Sprillholm;

/// <summary>Asks who rides the pet: one tap on a villager starts the run.</summary>
public sealed class VillagerSelectionRunnerPopup : ModalWithClosePopup, IRiderPicker
{
    readonly List<SprillCharacterData> selectedCharacters = [];
    SceneObject buttonsContainer = null!;
    Label counter = null!;
    int maxSelected;

    public event Action<List<SprillCharacterData>>? OnSelectionChanged;

    public static List<SprillCharacterData> AvailableRiders() =>
        GameManager.Data.villagers.FindAll(villager => villager.IsAvailable);

    public void Setup(int maxSelected) =>
        counter.Text = $"{selectedCharacters.Count} / {this.maxSelected = maxSelected}";

    public override void Open()
    {
        base.Open();
        buttonsContainer.DestroyChildren();
        foreach (var villager in AvailableRiders())
            VillagerSelectionButton.Create().Spawn(buttonsContainer).Setup(villager, null, this, false);
    }

    /// <returns>False, so that the villager's button stays unmarked.</returns>
    public bool TrySelectCharacter(SprillCharacterData villager)
    {
        if (selectedCharacters.Count >= maxSelected)
            return false;
        selectedCharacters.Add(villager);
        Setup(maxSelected);
        OnSelectionChanged?.Invoke(selectedCharacters);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Expeditions_CharacterSelected");
        return false;
    }

    public void OpenRunnerInstructions() => RunnerManagers.instance.ShowRunnerInstructions();

    [Resource("Popups/VillagerSelectionRunnerPopup")]
    static VillagerSelectionRunnerPopup Create() =>
        Modal.Create<VillagerSelectionRunnerPopup>(
            1070,
            560,
            popup =>
            {
                var list = Ui.ScrollGrid(VillagerSelectionButton.Size);
                popup.buttonsContainer = list.Content;
                return
                [
                    Ui.Title("Runner_PickRider"),
                    list,
                    Ui.Chip("icons/villager", popup.counter = Ui.Text()),
                    Ui.Help(popup.OpenRunnerInstructions),
                ];
            }
        );
}
