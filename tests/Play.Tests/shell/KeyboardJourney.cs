/*
 * Checks that the keyboard answers whatever is in front: Enter and Space go on or send, and Back,
 * which plays the part of Escape, dismisses. The tests click their way to a screen where needed,
 * press the key and look for its effect in the text shown, in the popups still open or in the
 * game's data. Some also press a key where nothing may happen.
 */
namespace Sprillholm.Play.Tests;

public class KeyboardJourney
{
    [Fact]
    public void ThePromptsAndTheFirstWordsAreAnsweredFromTheKeyboard()
    {
        using var game = new GameDriver();
        game.WaitFor("text:Accept");
        game.Wait(0.5);
        game.PressKey(Key.Enter);
        game.WaitFor("Age");
        // OK waits for an age, as it does for a click.
        game.PressKey(Key.Enter);
        Assert.True(game.Sees("Age"));
        // The field holds two digits and a third pushes the first out: 1, 12, 29, then Backspace
        // leaves 2 and the 5 makes it 25.
        foreach (var key in new[] { Key.Digit1, Key.Digit2, Key.Digit9, Key.Backspace, Key.Digit5 })
            game.PressKey(key);
        Assert.Equal("25", game.TextOf("Age"));
        game.PressKey(Key.Enter);
        game.ClickText("No, thanks");

        game.WaitFor("SpeechBox/Next", 60);
        var first = game.TextOf("Line");
        game.PressKey(Key.Space);
        game.WaitUntil(() => Player.Sees("SpeechBox/Next") && Player.TextOf("Line") != first);
        var second = game.TextOf("Line");
        game.PressKey(Key.Enter);
        // Unlike after the first line, the end of the talk counts as an answer too, since the
        // second line may be the last.
        game.WaitUntil(() => !Player.Sees("SpeechBox/Next") || Player.TextOf("Line") != second);
        Assert.Equal(25, game.Ask(() => CCPA.PlayerAge));
    }

    [Fact]
    public void EnterAnswersAMessageOfTheSystemWithOneButton()
    {
        using var game = GameDriver.Settled();
        game.Run(() =>
            SystemDialogs.Ask("About your save", "It is safe.", "OK", () => SystemDialogs.Toast("Answered"))
        );
        game.WaitFor("SystemDialog");
        game.PressKey(Key.Enter);
        game.WaitFor("text:Answered");
        Assert.False(game.Sees("SystemDialog"));
    }

    // As to the system's own boxes, Escape says no, or gives the only answer; the popup under the box stays open.
    [Theory]
    [InlineData(true, "Answered no")]
    [InlineData(false, "Answered OK")]
    public void EscapeAnswersAMessageOfTheSystemAndOnlyThat(bool twoButtons, string answer)
    {
        using var game = GameDriver.Settled();
        game.Follow("MenuButton", "SettingsButton");
        game.Run(() =>
            SystemDialogs.Ask(
                "Leave?",
                "Sure?",
                "OK",
                () => SystemDialogs.Toast("Answered OK"),
                twoButtons ? "No" : null,
                () => SystemDialogs.Toast("Answered no")
            )
        );
        game.WaitFor("SystemDialog");
        game.Wait(1);
        game.Back();
        game.WaitFor($"text:{answer}");
        Assert.False(game.Sees("SystemDialog"));
        Assert.True(game.Sees("SettingsPopup"));
    }

    [Fact]
    public void APopupWithOneFieldOpensReadyToTypeAndEnterSendsItOnce()
    {
        using var game = GameDriver.Settled();
        game.Run(() => Furnishing.LookAt(-6, 3));
        game.Click("TownNameSign");
        game.Wait(0.5);
        // Typed without a click on the field, so the name arrives only if the popup has given its
        // one field the focus by itself.
        game.Type("Snugton");
        game.PressKey(Key.Enter);
        game.WaitUntilGone("TownNamePopup");
        Assert.Equal("Snugton", game.Ask(() => GameManager.Data.townName));

        game.Follow("MenuButton", "SettingsButton", "Settings_Code");
        game.Wait(0.5);
        game.Type("Sparkle");
        game.PressKey(Key.Enter);
        game.Wait(2.1);
        // The answer takes the place of the typed code in inputText. One payment of 25 on top of
        // 200 gems makes 225, so a code paid twice would show in the sum.
        Assert.Equal(
            ("25 gems, freshly polished!", 225),
            game.Ask(() => (Scenes.Find<SprillPasswordController>()!.inputText, GameManager.CurrencyManager.Gems))
        );
        // Emptied, the field sends nothing.
        game.Click("Code");
        game.PressKey(Key.SelectAll);
        game.PressKey(Key.Backspace);
        game.PressKey(Key.Enter);
        game.Wait(2.1);
        // A code that had been sent would have left its answer here, as above.
        Assert.Equal("", game.Ask(() => Scenes.Find<SprillPasswordController>()!.inputText));
    }

    // Escape closes whatever is on top, one thing at a time, and asks to leave only when nothing is open.
    [Fact]
    public void EscapeClosesTheSettingsThenTheDrawerAndOnlyThenAsksToLeave()
    {
        using var game = GameDriver.Settled();
        // Asks the game afresh at each call, as the drawer's state is needed both before and after
        // it closes.
        var drawerOpen = () => game.Ask(() => Scenes.Find<HamburguerMenu>()!.IsOpened);
        game.Follow("MenuButton", "SettingsButton");
        game.Wait(1);
        game.Back();
        game.WaitUntilGone("SettingsPopup");
        Assert.True(drawerOpen());

        game.Wait(0.5);
        game.Back();
        game.Wait(1);
        Assert.False(drawerOpen());
        Assert.False(game.Sees("AppExitPopup"));

        game.Back();
        game.WaitFor("AppExitPopup");
        game.Wait(1);
        // On the question itself Escape means no: the popup goes and the game keeps running.
        game.Back();
        game.WaitUntilGone("AppExitPopup");
        Assert.False(game.Ask(() => App.IsQuitting));
    }

    [Fact]
    public void EnterSendsAFormOnlyOnceEveryFieldInItIsFilled()
    {
        using var game = GameDriver.Settled();
        game.OpenAccount();
        game.Fill("SignUp/Name", "Bo");
        game.Fill("Email", "bo@example.com");
        // The password is still empty, so Enter must not send the form at all. That the error text
        // stays empty too tells this apart from a form that was sent and refused.
        game.PressKey(Key.Enter);
        game.Wait(1);
        Assert.False(game.Sees("User"));
        Assert.Equal("", game.TextOf("SignUp/Error"));
        game.Fill("Password", "turnip-soup-42");
        game.PressKey(Key.Enter);
        game.WaitFor("User");
        Assert.Equal("bo@example.com", game.TextOf("User"));
    }
}
