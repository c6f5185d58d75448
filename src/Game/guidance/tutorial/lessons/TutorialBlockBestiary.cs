namespace Sprillholm;

/// <summary>Shows the critter book, once the first critter has been announced.</summary>
public sealed class TutorialBlockBestiary() : Lesson(TutorialKeys.Bestiary)
{
    static Button ClaimButton => GameManager.BFDs.BestiaryPopup!.ClaimButton;

    public void AfterBestiaryIntro() => AskFor(Hud.BestiaryButton, OnBestiaryButtonClick, HandType.Tap);

    public void AfterBestiaryCollectAll()
    {
        ClaimButton.Object.Active = true;
        Guide.HighlightButton(ClaimButton, HandType.Pointer, dimScreen: false);
        Say("ShowRewards");
    }

    public void AfterShowRewards()
    {
        Guide.ResetHighlight();
        Block.Finish();
        HandBack();
    }

    protected override void OnTrigger()
    {
        // Unlike most steps, this one does not raise its own trigger listeners.
        var screens = GameManager.BFDs;
        After(
            stage => screens.FinishedBFD += stage,
            stage => screens.FinishedBFD -= stage,
            () => WhenVillageIsFree(StartIntroBlock)
        );
    }

    static void StartIntroBlock()
    {
        TakeCharge();
        Say("BestiaryIntro");
    }

    static void OnBestiaryButtonClick()
    {
        ClaimButton.Hidden();
        Say("CollectAll");
    }
}
