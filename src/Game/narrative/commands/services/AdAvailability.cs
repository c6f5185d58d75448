/*
 * Stores whether the advert service reports a video or an interstitial as available, as AdMode
 * selects, and then continues the block. Offerwall falls to the last case and gives false.
 */
namespace Sprillholm;

/// <summary>Asks whether an advert could be shown now.</summary>
[Keyword(null, nameof(AdMode), nameof(availability))]
public sealed class AdAvailability : Command
{
    public adType AdMode;
    public Operand<bool> availability = false;

    public override void OnEnter()
    {
        availability.Value = AdMode switch
        {
            adType.Video => Tarvel.Ads.IsAdAvaible(),
            adType.Interstitial => Tarvel.Ads.IsInterstitialAvaible(),
            _ => false,
        };
        Continue();
    }

    public override string GetSummary() => $"{AdMode} Availability";
}
