/*
 * Makes one slot of the emote picker and plays its emote on the villager when tapped. Whether the
 * emote fits is settled once, in the constructor, from the pose the villager has then. A slot that
 * does not fit is grey, and a tap on it brings a refusal and a hint instead.
 */
namespace Sprillholm;

/// <summary>One emote in the picker.</summary>
public sealed class EmotesDisplay : Button
{
    readonly Panel emoteBack = new(Colour.White, Theme.CardRadius) { TakesPointer = false };
    readonly SprillCharacterController character;
    readonly EmoteByPose variant;

    EmotesDisplay(EmoteData emote, SprillCharacterController character)
    {
        (Emote, this.character) = (emote, character);
        // The variant found may belong to another pose, so the next line compares the two to see
        // whether the emote fits.
        variant = GameManager.Emotes.GetEmoteByPoseWithData(emote, character.CurrentPose);
        IsClickable = variant.Pose == character.CurrentPose;
        Clicked.Add(PlayEmote);
    }

    public EmoteData Emote { get; }

    /// <summary>Whether the emote can be played in the villager's pose.</summary>
    public bool IsClickable { get; }

    public static EmotesDisplay Create(EmoteData emote, SprillCharacterController character)
    {
        var slot = new EmotesDisplay(emote, character).Named(emote.NameKey);
        var icon = Ui.Icon(emote.Icon, 136).Anchored(Anchor.Top, 0, -12);
        if (!slot.IsClickable)
            (icon.Material, slot.emoteBack.Fill) = (Material.Grey, Theme.Grey);
        return slot.Containing(
            slot.emoteBack.Stretched(),
            icon,
            Ui.Text(emote.NameKey, Theme.SmallSize).Sized(176, 64).Anchored(Anchor.Bottom, 0, 8)
        );
    }

    public void PlayEmote()
    {
        if (!IsClickable)
        {
            Ui.Refuse(this);
            VillageSceneManagers.TutorialController.ShowTutorialTextBox(
                Localization.Get("Notification_Wrong_Emote_Pose"),
                AnchorPresets.TopCenter
            );
            return;
        }
        // This slot is among those cleared, so its own highlight has to be set afterwards.
        foreach (var slot in Object.Parent!.AllBelow<EmotesDisplay>())
            slot.DeselectHighlight();
        emoteBack.Fill = Theme.Sun;
        character.PlayScriptableEmote(Emote, variant, SprillCharacterPoses.Standing);
        character.StartWalkCooldown();
        SprillAnalytics.Send("Emote_Used", new() { ["EmoteId"] = Emote.ID });
        // Clears a hint that an earlier refused tap may have left.
        VillageSceneManagers.TutorialController.HideTutorialTextBox();
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_PlayEmote");
    }

    public void DeselectHighlight()
    {
        // A slot that does not fit must stay grey, or it would look playable after another one is
        // chosen.
        if (IsClickable)
            emoteBack.Fill = Colour.White;
    }
}
