/*
 * Checks the two ways out of the game to another app: links in a text and the mail to support.
 * Both end in Headless.Host.OpenedUrls, which records an address instead of opening it, so an
 * empty list shows that the player was kept in.
 */
namespace Sprillholm.Game.Tests;

public class LeavingTests
{
    [Fact]
    public void ALinkOpensOnlyWhenItIsBothPressedAndReleased() =>
        Sandbox.Run(() =>
        {
            var label = new Label("<link=https://a.example>aaaaaaaa</link><link=https://b.example>bbbbbbbb</link>", 60);
            new Canvas(CanvasSpace.Overlay).Containing(label.Sized(900, 100).With(new LinkOpener())).Spawn();
            Headless.Step();

            // The press lands on the first link and the release on the second, so neither opens.
            // The click at the release point then opens the second.
            Player.Drag("600,360", "680,360");
            Assert.Empty(Headless.Host.OpenedUrls);
            Player.Click("680,360");
            Assert.Equal(["https://b.example"], Headless.Host.OpenedUrls);
        });

    [Fact]
    public void AChildOutsideThePopupStackIsAskedByAnOverlayThatKeepsTheBackKey() =>
        Sandbox.Run(() =>
        {
            Bootstrapper.Execute();
            new Camera().Spawn();
            var stack = new PopupNavigationController().Spawn();
            // An age of 12 makes the game ask before it opens the mail.
            CCPA.PlayerAge = 12;
            var help = new ContactHelp().Spawn();

            help.SendEmail();
            // Back closes the question without a mail, and afterwards the key is free again for
            // the popups.
            Player.PressKey(Key.Back);
            Assert.Equal((false, true), (stack.IsAnyPopupOpen(), PopupNavigationController.AllowBackButton));
            Assert.Empty(Headless.Host.OpenedUrls);

            help.SendEmail();
            Player.Click("Accept");
            Assert.StartsWith("mailto:hello%40", Assert.Single(Headless.Host.OpenedUrls));
        });
}
