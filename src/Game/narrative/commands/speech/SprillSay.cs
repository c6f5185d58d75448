/*
 * Speaks a line through somebody standing in the village. ConfigureSayDialog lets the base set the
 * dialog up, then picks one of three casting methods by characterType. Each looks for its speaker
 * and hands it to the dialog with an emote or animation. If the speaker is missing, it logs an
 * error and leaves the dialog as the base set it up.
 */
namespace Sprillholm;

public enum CharacterDialogueType
{
    Villager,
    Tourist,
    Activity,
    RequestingVillager,
    NPC,
}

/// <summary>Says a line through somebody who stands in the village, and who acts it in the portrait.</summary>
public sealed class SprillSay : TarvelSay
{
    public CharacterDialogueType characterType;

    /// <summary>A villager's index.</summary>
    public int characterId;
    public string npcId = "";
    public bool resetPostProcessOnDisable = true;

    /// <summary>Acted by a villager in place of waving, and by a visitor in place of talking.</summary>
    public EmoteData? emote;
    public int activityId;
    public string animStateName = "Talk";

    public override Colour EditorColour => EditorColours.Village;

    /// <summary>
    /// Serves Tourist, Villager and RequestingVillager. An index outside the list gives null, as 5
    /// does among three villagers, and CastVillager then reports it.
    /// </summary>
    SprillCharacterController? Villager =>
        characterType == CharacterDialogueType.Tourist
            ? VillageSceneManagers.Tourists.Tourist
            : VillageSceneManagers.Rovevevads.InstancedVillagers.ElementAtOrDefault(
                characterType == CharacterDialogueType.Villager ? characterId : VillageSceneManagers.RequestingVillager
            );

    protected override void ConfigureSayDialog(SayDialog dialog)
    {
        base.ConfigureSayDialog(dialog);
        // The line needs a SprillSayDialog, and the cast throws on any other kind.
        var sprillDialog = (SprillSayDialog)dialog;
        if (characterType == CharacterDialogueType.Activity)
            CastActivity(sprillDialog);
        else if (characterType == CharacterDialogueType.NPC)
            CastSeller(sprillDialog);
        else
            CastVillager(sprillDialog);
    }

    void CastVillager(SprillSayDialog dialog)
    {
        if (Villager is not { } villager)
        {
            Log.Error($"{Flowchart.Name} has no {characterType} to speak its line.");
            return;
        }
        // Only the first entry of an emote is used, so its list must not be empty. Without an
        // emote the villager waves.
        var variant = GameManager.Emotes.GetEmote(
            emote?.Emotes[0].AnimatorState ?? EmoteByPose.StandingWave,
            SprillCharacterPoses.Standing
        );
        // The name comes from the villager, but its colour from the command's character, or white
        // if there is none.
        dialog.SetCharacterName(villager.Data.name, character?.nameColor ?? Colour.White);
        dialog.SetSprillCharacter(
            villager,
            GameManager.Emotes.GetEmoteDataWithStruct(variant),
            variant,
            resetPostProcessOnDisable
        );
    }

    void CastActivity(SprillSayDialog dialog)
    {
        // Fails both when no activity matches and when the one found has no interaction
        // controller.
        if (Speaker()?.Object.Find<CharacterInteractionController>() is not { } speaker)
        {
            Log.Error($"Activity {activityId} is not in the village to speak its line.");
            return;
        }
        // A speaker that is not live is taken out from under its parent, keeping its place, and
        // switched on before the dialog gets it.
        if (!speaker.Object.IsLive)
        {
            speaker.Object.MoveUnder(null, inPlace: true);
            speaker.Object.Active = true;
        }
        // An emote's ID takes precedence over animStateName, which is "Talk" unless set otherwise.
        dialog.SetActivity(speaker, emote?.ID ?? animStateName, resetPostProcessOnDisable);
    }

    // A character may be in the village through another of its activities, such as a seasonal one.
    NActivityController? Speaker() =>
        VillageSceneManagers.Activities.FindActivity(activityId)
        ?? VillageSceneManagers.Activities.generatedNonCharacterActivities.Find(other =>
            other.Data is NCharacterActivityData cast && cast.HasCharacter(character)
        );

    void CastSeller(SprillSayDialog dialog)
    {
        // Searches the sellers by ID and takes the first match.
        if (Scenes.All<NPCSellerController>().Find(seller => seller.ID == npcId) is { } seller)
            dialog.SetNPC(seller, emote?.ID ?? animStateName, resetPostProcessOnDisable);
        else
            Log.Error($"NPC {npcId} not found");
    }
}
