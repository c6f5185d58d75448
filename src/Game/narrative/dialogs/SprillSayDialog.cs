namespace Sprillholm;

/// <summary>The village's say dialog: it keeps the speaker in full colour and shows them live in a portrait.</summary>
public sealed class SprillSayDialog : TarvelSayDialog
{
    public CameraView portrait = null!;
    public SceneObject portraitFrame = null!;

    SprillCharacterController? character;
    IPortraitSitter? activityController;
    IPortraitSitter? npcController;
    bool resetPostProcessOnDisable;

    public void SetSprillCharacter(SprillCharacterController target, EmoteData? data, EmoteByPose? variant, bool reset)
    {
        if (target != character)
        {
            Announce(reset);
            (character = target).IgnorePostprocess(true);
        }
        target.PlayScriptableEmote(data, variant, SprillCharacterPoses.Standing);
        Show(CharacterPortraitCamera.TargetCharacter(target));
    }

    public void SetActivity(CharacterInteractionController target, string state, bool reset)
    {
        if (target != activityController)
            Announce(reset);
        (activityController = target).IgnorePostprocess(true);
        target.CallAnimation(state);
        Show(CharacterPortraitCamera.TargetActivity(target));
    }

    /// <summary>A seller greys the villager and the seller who spoke before her, but a visitor who talks with her stays
    /// in colour beside her.</summary>
    public void SetNPC(NPCSellerController controller, string state, bool reset)
    {
        character?.IgnorePostprocess(false);
        character = null;
        if (controller != npcController)
        {
            PlayOpenSound();
            npcController?.IgnorePostprocess(false);
            (npcController, resetPostProcessOnDisable) = (controller, reset);
        }
        controller.IgnorePostprocess(true);
        controller.CallAnimation(state);
        Show(CharacterPortraitCamera.TargetNPC(controller));
    }

    /// <summary>A new speaker has no face until one is given.</summary>
    public override void SetCharacter(Character? speaker)
    {
        base.SetCharacter(speaker);
        ShowPortrait(false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (Object.Find<Canvas>() is null)
            Log.Error($"There is no canvas attachet to {Object.Name}");
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The seller is still remembered, so that her next line does not greet anew, but she is grey again with the
        // rest: a seller whose shop follows is lit by the shop.
        if (resetPostProcessOnDisable)
        {
            ReleaseVillagerAndActivity();
            npcController?.IgnorePostprocess(false);
        }
        (character, activityController) = (null, null);
        // When the game closes, the hub may be gone first.
        if (Scenes.Find<Tarvel>() is not null)
            Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Dialogue_Close");
    }

    /// <summary>A new speaker: everybody who spoke before goes back into the grey.</summary>
    void Announce(bool reset)
    {
        PlayOpenSound();
        ReleaseVillagerAndActivity();
        npcController?.IgnorePostprocess(false);
        (character, activityController, npcController, resetPostProcessOnDisable) = (null, null, null, reset);
    }

    static void PlayOpenSound() => Tarvel.AudioManager.PlaySoundOneShotByName("SFX_Dialogue_Open");

    void ReleaseVillagerAndActivity()
    {
        character?.IgnorePostprocess(false);
        activityController?.IgnorePostprocess(false);
    }

    void Show(Camera camera)
    {
        camera.Background = Colour.Lerp(nameText!.Colour, Theme.Cream, 0.35f);
        portrait.Camera = camera;
        ShowPortrait(true);
    }

    void ShowPortrait(bool shown)
    {
        portraitFrame.Active = shown;
        SayDialogTemplates.Indent(this, besidePortrait: shown);
    }
}
