/*
 * Shows what a run has won and sees that it is paid once. Setup records the winnings as owed
 * before anything is shown, and a watched video doubles the coins in both the haul and the debt.
 * Payment goes through TryPay, reached from the return button or from quitting, whichever comes
 * first. The figures are read from the runner's managers through their static instance, so the
 * popup depends on that scene being loaded.
 */
namespace Sprillholm;

/// <summary>The result of a run, an offer to double its coins, and the way home, which pays.</summary>
public sealed class RunnerGameOverPopup : ModalPopup
{
    const string Placement = "RunnerDoubleCoins";
    const int PetPoints = 40;

    readonly BigPetPuppet pet = BigPetPuppet.Create();
    readonly Label scoreCount = Ui.Text(size: 84).Named("BestScore").Outlined().Coloured(Theme.Sun);
    readonly Label coinCount = Ui.Heading().Named("CoinsWon");
    readonly Flow winnings = Ui.Row().Spaced(14);
    SceneObject newHighScore = null!;
    SceneObject doubleRewards = null!;
    bool paid;

    static RunnerManagers Runner => RunnerManagers.instance;
    static RunnerObtainablesManager Haul => Runner.ObtainablesManager;

    public void Setup(string scoreObtained, bool newHighScoreObtained)
    {
        // The points are given on showing the popup, whatever the score. Setup must run once for
        // each run: a second call would give another 40 and owe the winnings again.
        BigPetVariables.CurrentRewardPoints.Value += PetPoints;
        Haul.OweWinnings();
        (scoreCount.Text, newHighScore.Active) = (scoreObtained, newHighScoreObtained);
        doubleRewards.Active = Tarvel.Ads.IsAdAvaible();

        ShowWon(Currency.Coins, Haul.Score, coinCount);
        foreach (var extra in RunnerObtainablesManager.Extras)
            ShowWon(extra, Haul.AmountOf(extra), Ui.Heading());

        pet.Dress.LoadPersonalization(Runner.RunnerMovement.PetData.dressPersonalization);
        pet.Animator.Set(BigPetAnimator.Emotion, (int)BigPetEmotion.Happy);
        // The rider is optional. Hit replaces the riding motion that Mount has just started, and
        // then leads back to it.
        if (Runner.RunnerMovement.VillagerData is { } villager)
            RunnerRider.Mount(pet, villager).Animator.Play(RunnerRider.Hit);
    }

    public void DuplicateCoinsWithAd()
    {
        // Asked again because the ad may have gone since Setup showed the button; in that case the
        // press goes home with the coins as they are.
        if (Tarvel.Ads.IsAdAvaible())
            RewardedVideo.Show(Placement, OnAdComplete);
        else
            ReturnToVillage();
    }

    public void OnAdComplete(PlacementReward placement, bool success)
    {
        Log.Info($"[ RunnerGameOverPopup->OnAdComplete ] {success}");
        // A video that fails leaves the coins and the popup unchanged, so the player can still
        // return and be paid.
        if (!success)
            return;
        // With 30 coins, the 30 owed are withdrawn, the score becomes 60 and 60 are owed instead.
        Haul.DuplicateCoins();
        // With no coins the label was never put in a chip and may have no parent, hence the null
        // check before the punch.
        coinCount.Saying($"{Haul.Score}").Object.Parent?.PunchScale(0.1f, 0.33f, swings: 10, rebound: 0.33f);
    }

    public void ReturnToVillage()
    {
        // A second press finds the winnings paid and stops here, so the scene is popped and the
        // analytics sent only once.
        if (!TryPay())
            return;
        Runner.ExitToVillage();
        // The score sent is the best so far, not necessarily this run's, since that is what
        // StoreHighScore returns. Calling it again after the popup opened changes nothing.
        SprillAnalytics.Send(
            "Runner_FinalScore",
            new()
            {
                ["Coins"] = Haul.Score,
                ["Score"] = Runner.Timer.StoreHighScore(),
                ["Critters"] = Haul.CritterCount,
                ["Ad_Revived"] = Runner.LivesManager.PlayerRevived,
            }
        );
    }

    // What this screen shows has been won, even if the window is closed on it. The hub may have saved already,
    // and a start that follows a crash pays what is still owed.
    protected override void OnQuit()
    {
        // Saves only if the payment was made here; after a return there is nothing left to pay.
        if (TryPay())
            SaveManager.Serialize();
    }

    bool TryPay()
    {
        if (paid)
            return false;
        // Set before the payout, so a call arriving during it cannot pay twice.
        paid = true;
        Haul.GivePlayerObtainables();
        return true;
    }

    void ShowWon(Currency currency, int amount, Label label)
    {
        // A currency with nothing won gets no chip, so 12 coins and no gems show the coins alone.
        if (amount > 0)
            Ui.Chip(GameManager.CurrencyManager.GetCurrencyIcon(currency), label.Saying($"{amount}")).Spawn(winnings);
    }

    /// <summary>
    /// The badge and the double button are stored in their fields while the layout is built, which
    /// has to happen before Setup switches them on or off.
    /// </summary>
    [Resource("Popups/RunnerGameOverPopup")]
    static RunnerGameOverPopup Create() =>
        Modal.Create<RunnerGameOverPopup>(
            1240,
            popup =>
                [
                    Ui.Title("Runner_GameOver"),
                    Ui.Row(
                        new Panel(Theme.Pastel(0), Theme.CardRadius, outlined: false)
                            .Sized(520, 460)
                            .Containing(popup.pet.Scaled(112).At(24, -200)),
                        Ui.Column(
                            Ui.Card(Ui.Paragraph("Runner_Best"), popup.scoreCount)
                                .Containing(popup.newHighScore = Ui.Badge("Runner_NewBest").Object),
                            popup.winnings,
                            Ui.Chip("icons/paw", Ui.Text().Localized("Runner_PetPoints", PetPoints))
                        )
                    ),
                    Ui.Row(
                        popup.doubleRewards = Ui.VideoButton("Runner_Double", popup.DuplicateCoinsWithAd)
                            .Named("Double")
                            .Object,
                        // The back key has no say in the runner, so Escape needs a button of its own.
                        Ui.Accept("Runner_Return", popup.ReturnToVillage).Named("Return").With(new Shortcut(Key.Back))
                    ),
                ]
        );
}
