namespace Sprillholm;

/// <summary>A prop that offers a video, pays once it has been watched, and stays away for an hour.</summary>
public abstract class AdInteractionController : FigureInteractionController
{
    const int MinutesAway = 60;

    public string SFXIdentifier = "SFX_AdSpot_Arrive";
    public string SFXIdentifierExit = "SFX_AdSpot_Exit";
    public bool playsSound;
    public int minAmountToGive = 1;

    /// <summary>Excluded.</summary>
    public int maxAmountToGive = 5;

    public string adId => $"ActivityAd_{ActivityController.Id}";

    public override void Init()
    {
        base.Init();
        if (playsSound)
            Tarvel.AudioManager.PlaySoundOneShotByName(SFXIdentifier);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!SprillTutorialController.IsTutorialRunning && !Tarvel.PopUp.IsAnyPopupOpen())
            RewardedVideo.Show(adId, OnAdComplete);
    }

    public void OnAdComplete(PlacementReward reward, bool completed)
    {
        Log.Info($"{adId} completed: {completed}");
        if (completed)
            Claimed();
    }

    public virtual void Claimed()
    {
        // A reload during the video may have put a fresh copy in this one's place; that one must leave too.
        (
            IsDestroyed
                ? Scenes.All<AdInteractionController>(includeInactive: true).Find(other => other.adId == adId)
                : this
        )?.ExitAnimation();
        Tarvel.AudioManager.PlaySoundOneShotByName("SFX_AD_Claimed");
        SetNextAppearDate(MinutesAway);
    }

    public void SetNextAppearDate(int minutes) =>
        ActivityController.Data.exclusions.StartAppearingAt(
            NTimeManager.CurrentTime.AddMinutes(minutes).AddSeconds(-1)
        );

    protected override void OnExitStarted()
    {
        if (playsSound)
            Tarvel.AudioManager.PlaySoundOneShotByName(SFXIdentifierExit);
    }
}
