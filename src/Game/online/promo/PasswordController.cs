using System.Text.RegularExpressions;

namespace Sprillholm;

/// <summary>The promo-code field: shows the answer in place of the code, and grants each code once.</summary>
public partial class PasswordController : PasswordsControllerBase
{
    public const string CodesUsedKey = "CodesUsed";
    const double PressInterval = 0.5;
    const float Patience = 2;

    static double waitToClick = -1;

    protected readonly LocalCodes codes = Assets.Get<LocalCodes>(LocalCodes.Path);
    bool isCheatBeingProcessed;
    string? shownAnswer;

    public static bool IsValidEmail(string email) => EmailAddress().IsMatch(email);

    public void SendReward()
    {
        // The answer stands in the field until the player types over it, and it is no code to send.
        if (inputText == shownAnswer)
            return;
        // A new scene starts its clock again, which makes the difference negative.
        if (Scenes.Active.Age - waitToClick is >= 0 and < PressInterval)
            return;
        waitToClick = Scenes.Active.Age;
        if (isCheatBeingProcessed)
            return;
        isCheatBeingProcessed = true;
        Timers.Restart(this, Patience, TimeoutCheat);
        var (code, parameter) = Split(inputText);
        if (IsCheat(code))
            CheckLocalCheats(code, parameter);
        else
            OnButtonClick();
    }

    public void TimeoutCheat() => isCheatBeingProcessed = false;

    public override void OnRewardSuccess(RewardResponse reward)
    {
        var used = Preferences.GetString(CodesUsedKey);
        if (reward.game != global::TarvelFramework.KeysFile.ProjectName || $",{used}".Contains($",{reward.code},"))
        {
            ShowAnswer("u.u");
            return;
        }
        ShowAnswer(reward.reply ?? "");
        CheckExistingRewardBundlesAndDo(reward);
        // Used up once it has paid, so that the mark is never stored before what it gave.
        Preferences.SetString(CodesUsedKey, $"{used}{reward.code},");
        isCheatBeingProcessed = false;
    }

    public override void OnRewardFail()
    {
        ShowAnswer("WRONG CODE!");
        isCheatBeingProcessed = false;
    }

    // The field holds a short line, so a longer answer is cut there: what it shows is what stands for the answer.
    void ShowAnswer(string answer)
    {
        inputText = answer;
        shownAnswer = inputText;
    }

    public virtual void CheckExistingRewardBundlesAndDo(RewardResponse reward)
    {
        foreach (var bundle in reward.bundles ?? [])
        {
            switch (bundle?.reward_type?.ToUpperInvariant())
            {
                case "GEMS":
                    GiveGems(bundle);
                    break;
                case "COINS":
                    GiveCoins(bundle);
                    break;
                case "AGEGATE":
                    CCPA.PlayerAge = Math.Clamp(bundle.quantity, 1, 65);
                    AttributionManager.FollowPrivacy();
                    break;
            }
        }
    }

    public virtual void CheckLocalCheats(string code, string? parameter)
    {
        Log.Info("CheckLocalCheats");
        QvAnalyticsAdapter.SendEvent("Cheater", new() { ["Code"] = code });
        if (code == codes.grantAll)
            GrantEverythingCheat();
        if (code == codes.overlay || code == codes.pointers)
            PointerInput.SetActive(!PointerInput.IsShown, OnlyPointers: code == codes.pointers);
        if (code.Contains(codes.adFragment))
            Tarvel.Ads.ShowVideoAd(null, "");
    }

    public virtual void GrantEverythingCheat() { }

    public virtual void GiveGems(RewardResponseData bundle) { }

    public virtual void GiveCoins(RewardResponseData bundle) { }

    public virtual void DoSpecialReward(int quantity) { }

    protected override void OnCreated()
    {
        OnSuccessCheat += OnRewardSuccess;
        OnFailCheat += OnRewardFail;
        _acceptButton.Clicked.Add(SendReward);
    }

    protected override void OnDestroyed()
    {
        OnSuccessCheat -= OnRewardSuccess;
        OnFailCheat -= OnRewardFail;
    }

    [GeneratedRegex(
        """^(?!\.)("([^"\r\\]|\\["\r\\])*"|([-a-z0-9!#$%&'*+/=?^_`{|}~]|(?<!\.)\.)+)(?<!\.)@[a-z0-9][\w.-]*[a-z0-9]\.[a-z][a-z.]*[a-z]\z""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex EmailAddress();
}
