/*
 * Each key holds one character, shows it as its caption and passes it to the keyboard, which can
 * swap it through UpdateChar.
 */
namespace Quorvath.TarvelFramework.ReplayInputsSystem;

/// <summary>A key of the on-screen keyboard that types a character.</summary>
public sealed class KeyboardButtonKey : Component
{
    readonly ThemedButton ButtonInteract;

    public KeyboardButtonKey(VirtualKeyBoard keyboard, char letter)
    {
        // The handler reads Char at the press, not the constructor's letter, so a shifted key
        // types what it shows.
        ButtonInteract = QaUi.Button($"Key_{letter}", () => keyboard.AddCharToInput(Char))
            .Sized(104, Theme.SmallButtonHeight)
            .Repeating()
            .With(this);
        UpdateChar(letter);
    }

    public char Char { get; private set; }

    public void UpdateChar(char letter) => (Char, ButtonInteract.Caption.Text) = (letter, $"{letter}");
}
