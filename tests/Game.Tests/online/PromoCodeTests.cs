/*
 * Enters promo codes the way a player would and checks the text shown, the rewards and the calls
 * made. Field starts the online managers and spawns a controller with its button and text field.
 * Enter types a code, sends it, waits and reads the same field back, because the answer replaces
 * what was typed.
 */
using static Sprillholm.Game.Tests.Online;

namespace Sprillholm.Game.Tests;

public class PromoCodeTests
{
    [Fact]
    public void ACodeIsUsedUpAsItWasSentAndBlocksNoOther() =>
        Sandbox.Run(() =>
        {
            var field = Field();
            // The stored list already contains sparkle inside a longer code, so a plain substring
            // search would wrongly refuse it.
            Preferences.SetString("CodesUsed", "bigsparkle,");
            var gems = GameManager.CurrencyManager.Gems;
            field.inputText = "SPARKLE please";
            field.SendReward();
            // The text changes while the request is under way. The code marked as used must still
            // be the one that was sent, reduced to its first word in lower case.
            field.inputText = "typed meanwhile";
            Headless.Wait(1);
            Assert.Equal("u.u", Enter(field, "sparkle again"));
            Assert.Equal("u.u", Enter(field, "splash"));
            Assert.Equal(
                ("bigsparkle,sparkle,", gems + 25),
                (Preferences.GetString("CodesUsed"), GameManager.CurrencyManager.Gems)
            );
        });

    [Fact]
    public void AFreshSceneTakesACodeAtOnce() =>
        Sandbox.Run(() =>
        {
            var field = Field();
            // Puts the press well into this scene's clock, so that the next scene's clock starts
            // far below it.
            Headless.Wait(3);
            Assert.Equal("25 gems, freshly polished!", Enter(field, "sparkle"));
            // The new scene's clock starts again, below the time of the last press.
            Scenes.Register("Again", 9, () => [new HttpRequestCore()]);
            Scenes.Load(9, alone: true);
            Headless.WaitUntil(() => Scenes.Loaded is [{ Name: "Again" }]);
            var again = new SprillPasswordController { _acceptButton = new(), _inputField = new(100) };
            again.Containing(again._acceptButton, again._inputField).Spawn();
            // The code was used up in the first scene, so u.u shows that the press was taken; an
            // ignored press would leave sparkle in the field.
            Assert.Equal("u.u", Enter(again, "sparkle"));
        });

    /// <summary>
    /// The age starts at 30 and the coins at 50. An age gate of 120 ends as 65 and one without a
    /// quantity as 1. Empty bundles and negative coins change nothing, and a reply cut short leaves
    /// the typed code standing.
    /// </summary>
    [Theory]
    [InlineData(
        """{"game":"Sprillholm","reply":"ok","bundles":[{"reward_type":"agegate","quantity":120}]}""",
        "ok",
        65
    )]
    [InlineData("""{"game":"Sprillholm","reply":"ok","bundles":[{"reward_type":"AGEGATE"}]}""", "ok", 1)]
    [InlineData("""{"game":"Sprillholm","bundles":[null,{},{"reward_type":"COINS","quantity":-9}]}""", "", 30)]
    [InlineData("""{"success":1,"game":"Sprillholm","bundles":7}""", "WRONG CODE!", 30)]
    [InlineData("""{"game":"Sprillholm","bundles":[{"reward_type":"COINS","quan""", "code", 30)]
    public void NoReplyDoesMoreThanItPlainlySays(string reply, string shown, int age) =>
        Sandbox.Run(() =>
        {
            var field = Field();
            GameManager.CurrencyManager.Coins = 50;
            Answer("claimV2", reply);
            Assert.Equal((shown, age, 50), (Enter(field, "code"), CCPA.PlayerAge, GameManager.CurrencyManager.Coins));
        });

    [Fact]
    public void AnUnknownCodeGoesOnToTheQaServerAndALocalOneNowhere() =>
        Sandbox.Run(() =>
        {
            var field = Field();
            List<string> calls = [];
            LocalWeb.Intercept = call =>
            {
                // A call with a reward field is noted by that field, any other by its last path
                // segment and query. Returning null lets the local site answer as usual.
                calls.Add(call.Form["reward"] ?? $"{call.Path[^1]} {call.Query["params"]} {call.Query["dui"]}");
                return null;
            };
            Assert.Equal("WRONG CODE!", Enter(field, "Ñu a, b ,c"));
            Enter(field, "Pawprints");
            // The first call carries the code lower-cased and percent-encoded, the second the code
            // with its parameters trimmed to a,b,c and an empty dui. Pawprints adds no call and
            // only shows the pointer.
            Assert.Equal(["%C3%B1u", "ñu a,b,c "], calls);
            Assert.True(PointerInput.IsShown);
        });

    /// <summary>
    /// The last case guards against a pattern ending in $, which in .NET also matches just before a
    /// final newline.
    /// </summary>
    [Theory]
    [InlineData("Bo.Peep+x@mail.example.com", true)]
    [InlineData("\"bo peep\"@example.com", true)]
    [InlineData("bo..peep@example.com", false)]
    [InlineData("bo.@example.com", false)]
    [InlineData("bo@example", false)]
    [InlineData("bo@example.com\n", false)]
    public void SubscribersNeedAProperAddress(string address, bool valid) =>
        Assert.Equal(valid, PasswordController.IsValidEmail(address));

    static SprillPasswordController Field()
    {
        Start();
        var field = new SprillPasswordController { _acceptButton = new(), _inputField = new(100) };
        return field.Containing(field._acceptButton, field._inputField).Spawn();
    }

    /// <summary>
    /// If nothing answers, the result is the typed text itself.
    /// </summary>
    static string Enter(PasswordController field, string text)
    {
        field.inputText = text;
        field.SendReward();
        Headless.Wait(2.1);
        return field.inputText;
    }
}
