/*
 * Lists the available villagers as buttons and collects the ones tapped, up to a limit. Setup has
 * to set that limit before a tap can count, since it starts at 0 and TrySelectCharacter then
 * refuses. Open refills the grid, passing this popup to each button as its picker. An accepted tap
 * updates the counter and raises OnSelectionChanged, through which a listener learns who was
 * chosen.
 */
namespace Sprillholm;

/// <summary>Asks who rides the pet: one tap on a villager starts the run.</summary>
public sealed class VillagerSelectionRunnerPopup : ModalWithClosePopup, IRiderPicker
{
    readonly List<SprillCharacterData> selectedCharacters = [];
    readonly VillagerGrid buttonsContainer = new();
    readonly Label counter = Ui.Text();
    int maxSelected;

    public event SprillCharactersDelegate? OnSelectionChanged;

    public static List<SprillCharacterData> AvailableRiders() =>
        GameManager.Data.villagers.FindAll(villager => villager.IsAvailable);

    public void Setup(int maxSelected)
    {
        this.maxSelected = maxSelected;
        counter.Text = $"{selectedCharacters.Count} / {maxSelected}";
    }

    public override void Open()
    {
        base.Open();
        // Filled on opening rather than in Create, so the list reflects who is available at that
        // moment.
        buttonsContainer.Fill(AvailableRiders(), (button, villager) => button.Setup(villager, null, this, false));
    }

    /// <returns>False, so that the villager's button stays unmarked.</returns>
    public bool TrySelectCharacter(SprillCharacterData villager)
    {
        // With a limit of 1, the first tap is accepted and the counter reads "1 / 1"; a second tap
        // stops here, with no event and no sound.
        if (selectedCharacters.Count >= maxSelected)
            return false;
        selectedCharacters.Add(villager);
        // Passes the same limit again just to redraw the counter.
        Setup(maxSelected);
        OnSelectionChanged?.Invoke(selectedCharacters);
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Expeditions_CharacterSelected");
        return false;
    }

    public void OpenRunnerInstructions() => RunnerManagers.instance.ShowRunnerInstructions();

    [Resource("Popups/VillagerSelectionRunnerPopup")]
    static VillagerSelectionRunnerPopup Create() =>
        Modal
            .Create<VillagerSelectionRunnerPopup>(
                VillagerGrid.PopupWidth,
                popup =>
                    [
                        Ui.Title("Runner_PickRider"),
                        popup.buttonsContainer,
                        Ui.Chip("icons/villager", popup.counter),
                        Ui.Help(popup.OpenRunnerInstructions),
                    ]
            )
            .ClosedByEscape();
}
