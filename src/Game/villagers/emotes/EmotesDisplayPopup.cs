/*
 * Fills a one-row drawer with the player's emotes and holds the camera and spotlight on one
 * villager meanwhile. Initalize has to run before the popup closes, because Leave works on the
 * Character it sets. Both Close and a dismissal go through Leave, which undoes what Initalize did
 * to the scene.
 */
namespace Sprillholm;

/// <summary>The picker of the emotes that the player owns; those that do not fit the villager's pose are grey.</summary>
public sealed class EmotesDisplayPopup : ModalWithClosePopup
{
    public const string Name = "EmotesDisplayPopup";

    const int LeastSlots = 8;

    SceneObject itemsContainer = null!;

    public SprillCharacterController Character { get; private set; } = null!;

    public void Initalize(SprillCharacterController character)
    {
        Character = character;
        VillageSceneManagers.Rovevevads.MakeRoomFor(character);
        character.Spotlight(true);
        // The standing wave is left out even when owned. Emotes that fit the pose come first, led
        // by the standing idle if it fits. The query is lazy and creates buttons as it is read, so
        // it should be read only once.
        var slots = GameManager
            .Emotes.GetAllEmoteDatas()
            .Where(emote => emote.IsOwned && emote.Emotes[0].AnimatorState != EmoteByPose.StandingWave)
            .Select(emote => EmotesDisplay.Create(emote, character))
            .OrderByDescending(slot => slot.IsClickable)
            .ThenByDescending(slot =>
                slot.IsClickable && slot.Emote.Emotes[0].AnimatorState == EmoteByPose.StandingIdle
            );
        itemsContainer.Containing(slots);
        // Five emotes are followed by three blank panels; eight or more get none.
        while (itemsContainer.Children.Count < LeastSlots)
            itemsContainer.AddChild(
                new Panel(Theme.Sand.WithAlpha(0.6f), Theme.CardRadius, outlined: false).Named("EmptySlot")
            );
    }

    public override void Close()
    {
        base.Close();
        Leave();
    }

    protected override void OnDismissed() => Leave();

    [Resource("Popups/" + Name)]
    static EmotesDisplayPopup Create() =>
        Modal.Drawer<EmotesDisplayPopup>(
            height: 400,
            popup =>
            {
                var slots = Ui.ScrollGrid(new(188, 220), rows: 1);
                popup.itemsContainer = slots.Content;
                return [Ui.Title("Emotes_Title"), slots];
            }
        );

    void Leave()
    {
        // Here rather than on the buttons, so that the back key frees the camera too.
        Character.ReleaseFocus();
        Character.Spotlight(false);
        VillageSceneManagers.Rovevevads.MakeRoomFor(null);
        VillageSceneManagers.TutorialController.HideTutorialTextBox();
        GameManager.Requests.CheckRequestsProgress();
    }
}
