namespace Sprillholm;

/// <summary>Tells the ad mediation how much it may know about the player.</summary>
public static class AdPrivacy
{
    const string MediationVendorNumber = "2878";

    // One flag for each way in which the mediation's networks ask "is this a child?".
    static readonly string[] ChildFlags =
    [
        "is_child_directed",
        "do_not_sell",
        "network1_age_restricted_user",
        "network2_age_restricted_user",
        "network3_age_restricted_user",
        "network4_coppa",
        "network5_coppa",
        "network6_coppa",
        "network7_child_directed_app",
        "network8_is_child",
        "network9_child_directed_treatment",
        "network9_under_age_of_consent",
        "network10_mixed_audience",
        "network10_advertising_id_opt_out",
        "network11_coppa",
    ];
    static readonly string[] MinorOnlyFlags =
    [
        "is_deviceid_optout",
        "network11_age_restricted_user",
        "network9_family_certified_only",
    ];
    const string NumericChildFlag = "network12_coppa";

    public static void Apply(IAdMediation service, ConsentStatus status)
    {
        var minor = CCPA.isMinor();
        service.MetaData["network9_max_content_rating"] = "teen";
        service.MetaData[NumericChildFlag] = minor ? "1" : "0";
        foreach (var flag in minor ? ChildFlags.Concat(MinorOnlyFlags) : ChildFlags)
            service.MetaData[flag] = minor ? "true" : "false";

        if ((minor ? false : AdultConsent(Preferences.GetString(LocalConsentService.AnswerKey), status)) is { } consent)
            service.Consent = consent;
        if (minor)
            return;
        service.UserId = $"{Digits()}-{Digits()}-{Digits()}{Digits()}{Digits()}-{Digits()}{Digits()}";
        Preferences.SetString("ADID", "");
    }

    /// <summary>Reads the consent platform's answer; none for a version of it that we do not know.</summary>
    public static bool? AdultConsent(string answer, ConsentStatus status) =>
        answer.Split('~') switch
        {
            ["1" or "2", var vendors, ..] => vendors.Contains(MediationVendorNumber),
            [_, _, ..] => null,
            _ => status != ConsentStatus.Obtained,
        };

    static int Digits() => Dice.Below(1000, 10000);
}
