/*
 * Turns the slider's position into an age. SetAgeText must run after each move, because SetAge
 * stores the ageInt it left behind and does not read the slider itself.
 */
namespace Quorvath.TarvelFramework.Settings;

/// <summary>An age gate with a slider, for games that prefer it to the keypad.</summary>
public sealed class AgeGate : Component
{
    const int Oldest = 65;
    const int LanguageWithTerms = 5;

    public Label ageTxt = null!;
    public Slider ageSlider = null!;
    public SceneObject okButton = null!;
    public SceneObject tos = null!;
    int ageInt;

    public void SetAgeText()
    {
        // The cast drops the fraction, so 15.9 counts as 15, which is under the age of consent.
        ageInt = (int)ageSlider.Value;
        ageTxt.Text = ageInt switch
        {
            Oldest => "65+",
            <= 0 => AgeGateNumpad.NoAge,
            _ => $"{ageInt}",
        };
        okButton.Active = ageSlider.Value != 0;
    }

    public void SetAge()
    {
        // Keeps the stored age within 1 to 65, so an ageInt of 0 is saved as 1.
        CCPA.PlayerAge = Math.Clamp(ageInt, 1, Oldest);
        if (ageInt >= CCPA.AgeOfConsent)
            AnalyticsSwitches.BackendCollection = true;
        QvAnalyticsAdapter.SendEvent("AgeGate_Set", new() { ["age"] = CCPA.PlayerAge });
    }

    protected override void OnStarted()
    {
        if (Localization.Instance.SelectedLanguage == LanguageWithTerms)
            tos.Active = true;
    }
}
