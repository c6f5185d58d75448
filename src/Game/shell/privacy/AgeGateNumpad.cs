/*
 * Collects an age digit by digit in ageInt and, on accept, stores it as the player's age and hides
 * the gate. Typing and deleting both go through SetAgeButton, which keeps the text and the accept
 * button in step with the number.
 */
namespace Sprillholm;

/// <summary>The age gate: a keypad that keeps the last two digits typed.</summary>
public sealed class AgeGateNumpad : Component
{
    public const string NoAge = "- -";

    public Label ageText = null!;
    public List<Button> numPadButtons = [];
    public Button backButton = null!;
    public Button okButton = null!;
    public SceneObject? agegateUI;
    int ageInt;

    /// <summary>Appends a digit; a negative value takes the last one away.</summary>
    public void SetAgeButton(int value)
    {
        // Typing 1, 6, 3 gives 1, 16, then 6 * 10 + 3 = 63; deleting from 63 gives 6, then 0.
        ageInt = value < 0 ? ageInt / 10 : value + ageInt % 10 * 10;
        ageText.Text = ageInt > 0 ? $"{ageInt}" : NoAge;
        okButton.Interactable = ageInt > 0;
    }

    /// <summary>
    /// The digit comes from the key's first label, which must hold a whole number or int.Parse
    /// throws.
    /// </summary>
    public void OnNumberTap(Button button) => SetAgeButton(int.Parse(button.Object.AllBelow<Label>().First().Text));

    public void OnBackTap() => SetAgeButton(-1);

    public void OnAcceptTap()
    {
        Log.Info($"AGE INT {ageInt}");
        CCPA.PlayerAge = ageInt;
        (agegateUI ?? Object).Active = false;
    }

    protected override void OnCreated()
    {
        SetAgeButton(0);
        foreach (var button in numPadButtons)
        {
            button.Clicked.Clear();
            button.Clicked.Add(() => OnNumberTap(button));
        }
        backButton.Clicked.Add(OnBackTap);
        okButton.Clicked.Add(OnAcceptTap);
    }
}
