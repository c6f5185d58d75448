/*
 * Starts an advert of the chosen kind and leaves it to a callback to continue the block. OnEnter
 * first clears the results, so outcomes of an earlier advert cannot linger. If that kind is not
 * available, the block continues at once with Completed false.
 */
namespace Sprillholm;

public enum adType
{
    Interstitial,
    Offerwall,
    Video,
}

/// <summary>Shows an advert, holds the block until it is over, and leaves the outcome in its variables.</summary>
[Keyword(null, nameof(AdMode))]
public sealed class ShowAd : Command
{
    public adType AdMode;
    public bool placementNameAuto = true;
    public Operand<string> inPlacementName = "";
    public Operand<bool> Completed = false;
    public Operand<string> PlacementNameReturn = "";
    public Operand<string> RewardNameReturn = "";
    public Operand<int> RewardReturn = 0;

    /// <summary>
    /// The parent flowchart's activity is used if there is a parent. Activity 12 whose first
    /// speaker is "Mara" gives "12_Mara", without speakers "12_CharacterUnnamed", and an activity
    /// of another class just "12". No owning activity gives an empty text.
    /// </summary>
    string Placement =>
        !placementNameAuto
            ? inPlacementName.Value
            : ((Flowchart.parentFlowchart ?? Flowchart) as TarvelFlowchart)
                ?.OwnerController
                ?.ActivityController
                .Data switch
            {
                null => "",
                NCharacterActivityData cast =>
                    $"{cast.id}_{(cast.HasCharacters ? cast.Characters[0].nameText : "CharacterUnnamed")}",
                var activity => $"{activity.id}",
            };

    public override void OnEnter()
    {
        var (ads, placement) = (Tarvel.Ads, inPlacementName.Value = Placement);
        (PlacementNameReturn.Value, RewardNameReturn.Value, RewardReturn.Value, Completed.Value) = ("", "", 0, false);
        // A branch that starts an advert must not call Continue itself, or the block would move on
        // while the advert is showing.
        if (AdMode == adType.Video && ads.IsAdAvaible())
            ads.ShowVideoAd(Paid, placement);
        else if (AdMode == adType.Interstitial && ads.CanLoadInterstitial)
            ads.LoadInterstitial(() => ads.ShowInterstitial(Paid, placement), null, Paid);
        else if (AdMode == adType.Offerwall && ads.CanShowOfferwall)
            ads.ShowOfferwall(ContinueOfferwall);
        else
            Continue();
    }

    /// <summary>
    /// The cast keeps only the whole part of the amount. An empty placement name leaves
    /// PlacementNameReturn cleared.
    /// </summary>
    public void Paid(PlacementReward reward, bool completed)
    {
        (Completed.Value, RewardNameReturn.Value, RewardReturn.Value) = (completed, reward.Type, (int)reward.Amount);
        if (reward.PlacementName != "")
            PlacementNameReturn.Value = reward.PlacementName;
        Log.Info($"Video Reward Placement: {reward.PlacementName} Reward: {reward.Type} Amount: {reward.Amount}");
        Continue();
    }

    /// <summary>
    /// Gets no reward, so the reward and placement results stay as OnEnter cleared them.
    /// </summary>
    public void Paid(bool completed)
    {
        Completed.Value = completed;
        Log.Info($"Interstitial completed: {completed}");
        Continue();
    }

    public void ContinueOfferwall() => Continue();

    public override string GetSummary() => AdMode == adType.Video ? $"Video \"{Placement}\"" : $"{AdMode}";
}
