/*
 * Walks through the village's visitors: how they talk, when the cast changes with the clock, and
 * what a flowchart can do to them. A test starts a settled game, moves the clock if it needs
 * another hour, and switches windows or restarts so that the game takes notice. Talker and
 * InPortrait look a visitor up afresh on each call, since a change of cast replaces the objects.
 * ChatUntil and AnswerAnything get past the variety in what visitors say by visiting again until
 * the wanted words turn up.
 */
namespace Sprillholm.Play.Tests;

public class VisitorJourney
{
    /// <summary>
    /// The flowchart scripts below spell these numbers out as text, such as "HideActivity 1001", so
    /// a changed constant needs its script changed as well.
    /// </summary>
    const int Mabel = 1001;
    const int Vesper = 1002;
    const int Pip = 1003;

    // A Wednesday afternoon, after the post.
    static readonly RunSetup Afternoon = new() { Now = new(2026, 5, 13, 16, 10, 0, TimeSpan.FromHours(1)) };
    const int Hob = 1202;

    /// <summary>
    /// Works only while the visitor is present: for one who is absent the lookup gives null and the
    /// access to Object throws.
    /// </summary>
    static CharacterInteractionController Talker(int id) =>
        VillageSceneManagers.Activities.FindActivity(id)!.Object.Get<CharacterInteractionController>();

    /// <summary>
    /// Three things must hold together: the portrait shows, its camera stands exactly at the
    /// visitor's position plus her offset, and her sprite is on the speaker's layer. The last tells
    /// her from a visitor who merely stands in the same place.
    /// </summary>
    static bool InPortrait(int id) =>
        Player.Sees("SpeechBox/Portrait")
        && Scenes.Find<SprillSayDialog>()!.portrait.Camera!.Object.Position
            == Talker(id).Object.Position + Talker(id).PortraitOffset
        && Talker(id).Object.FindBelow<SpriteRenderer>()!.Object.Layer == CharacterPortraitCamera.SpeakerLayer;

    [Fact]
    public void AVisitorTalksInThePortraitVariesHerLinesAndOffersAChoice()
    {
        using var game = GameDriver.Settled(Lane.May);
        game.Visit(Mabel);
        game.Wait(0.4);
        Assert.Equal("Granny Mabel", game.TextOf("Speaker"));
        Assert.True(game.Ask(() => InPortrait(Mabel)));
        // The line is still being written out at this point, so there is no Next yet and the other
        // visitor cannot be clicked.
        Assert.False(game.CanClick("Tourist") || game.Sees("SpeechBox/Next"));
        var greeting = game.TextOf("Line");
        // The first Continue only completes the line: Next appears and the text stays the same.
        game.Click("Continue");
        game.Wait(0.1);
        Assert.True(game.Sees("SpeechBox/Next"));
        Assert.Equal(greeting, game.TextOf("Line"));

        var heard = game.Listen();
        for (var chat = 0; chat < 12 && !game.Sees("text:Just the biscuit"); chat++)
        {
            if (game.Sees("Option"))
            {
                game.Click("Option");
                Assert.NotEmpty(game.Listen());
            }
            game.Visit(Mabel);
            var lines = game.Listen();
            // The first line is left out of the comparison, so two visits may open alike but must
            // go on differently. Two visits of a single line each would fail, as their empty
            // remainders are equal.
            Assert.NotEqual(heard.Skip(1), lines.Skip(1));
            heard = lines;
        }
        // Back must neither bring up the exit popup nor dismiss the choice, which is still clicked
        // afterwards.
        game.Back();
        game.Wait(1);
        Assert.False(game.Sees("AppExitPopup"));
        game.ClickText("Just the biscuit");
        Assert.StartsWith("Take two.", Assert.Single(game.Listen()));
        // The conversation is over, so no part of her may be left on the speaker's layer.
        Assert.False(
            game.Ask(() => Talker(Mabel).Object.Tree().Any(part => part.Layer == CharacterPortraitCamera.SpeakerLayer))
        );
    }

    [Fact]
    public void TheCastChangesWithTheHourOnceThePopupsAreClosed()
    {
        using var game = GameDriver.Settled(Lane.May);
        Assert.Equal((true, false), (game.Sees("Day"), game.Sees("Night")));
        // The object's id tells the same Mabel from a new one: switching windows within the same
        // hour must not rebuild the cast.
        var first = game.Ask(() => Talker(Mabel).Object.Id);
        game.SwitchWindows();
        Assert.Equal(first, game.Ask(() => Talker(Mabel).Object.Id));

        // The popup has to be open before the clock moves, so that the new hour is noticed
        // underneath it. Mabel then stays until Back closes it.
        game.Run(() => VillageSceneManagers.HUD.OpenSettings());
        game.MoveClock(TimeSpan.FromHours(9));
        game.SwitchWindows();
        Assert.True(game.Has(Mabel));
        game.Back();
        game.Wait(4);
        Assert.Equal((false, true), (game.Has(Mabel), game.Has(Vesper)));
        // The stargazer talks of the night, so she comes under a night sky.
        Assert.Equal((false, true), (game.Sees("Day"), game.Sees("Night")));
        game.Visit(Vesper);
        Assert.NotEmpty(game.Listen());
    }

    [Fact]
    public void ANewHourWaitsForTheConversationThatGoesOnAfterThePopupsClose()
    {
        using var game = GameDriver.Settled(Lane.May);
        game.MoveClock(TimeSpan.FromHours(9));
        game.SwitchWindows();
        var vesper = game.Ask(() => Talker(Vesper).Object.Id);

        game.Run(() => VillageSceneManagers.HUD.OpenSettings());
        // Another hour makes a new cast due while the popup is still open; the conversation
        // started next must hold it off once the popup is gone.
        game.MoveClock(TimeSpan.FromHours(1));
        game.SwitchWindows();
        // As a request picked from the notice board does: the conversation begins under a popup.
        game.Run(() => Talker(Vesper).CallFlowChart());
        game.Run(() => Tarvel.PopUp.PopNavigationItemWithOutWaitingForAnimation());
        game.Wait(4);
        Assert.Equal(vesper, game.Ask(() => Talker(Vesper).Object.Id));
        // Listen runs before the first test and again after each answer, so the loop ends when a
        // stretch of talk leaves no option behind.
        for (var said = game.Listen(); game.Sees("Option"); said = game.Listen())
            game.Click("Option");

        game.Wait(4);
        // Vesper may have left or been replaced by a new object; a null id and a new one both
        // differ from the old.
        Assert.NotEqual(vesper, game.Ask(() => VillageSceneManagers.Activities.FindActivity(Vesper)?.Object.Id));
        Assert.False(game.Ask(() => Block.AnyExecuting));
    }

    [Fact]
    public void AnHourAddedInTheCheatMenuBringsANewCastAndMovesTheVillagers()
    {
        using var game = Tester.Start(Lane.May);
        game.Open("Time");
        game.Fill("Hours", "1");
        game.Press("Overwrite", "Close");
        game.Run(() =>
        {
            var (mabel, villagers) = (Talker(Mabel), VillageSceneManagers.Rovevevads.GetAvailableVillagers());
            List<Vector2> before = [];
            App.SetFocus(false);
            App.SetFocus(true);
            // Steps one frame at a time and overwrites the positions on each pass, so that at the
            // end they are those from just before the frame in which the old Mabel went. The
            // transition must stay closed in each of these frames.
            while (mabel.Exists())
            {
                before = villagers.ConvertAll(villager => villager.Object.Position);
                Headless.Step();
                Assert.True(GameManager.TransitionManager.IsClosed);
            }
            // More than half a unit within a single frame is a jump and not a walk, so at least
            // one villager was moved.
            Assert.Contains(
                villagers.Zip(before),
                pair => Vector2.Distance(pair.First.Object.Position, pair.Second) > 0.5f
            );
        });
        // She is here again as a new object, since the loop ended only when the old one had ceased
        // to exist.
        Assert.True(game.Has(Mabel));
    }

    [Fact]
    public void TheMapSellersBirdComesByTheCalendarAndStaysAwayOnceSoldOut()
    {
        const int Zip = MapSellerBehaviour.ActivityId;
        using var game = GameDriver.Settled(Lane.May);
        Assert.False(game.Has(Zip));
        game.MoveClock(TimeSpan.FromHours(5));
        game.SwitchWindows();
        game.Visit(Zip);
        game.Listen();
        game.Wait(1);
        game.Click("Leave");

        // The maps become the player's while the bird is still in the village. It therefore comes
        // once more after the next start, with something to say, and is missing only from the
        // start after that.
        game.Run(() => Furnishing.Own(1, [.. GameManager.Stores.Maps.itemIds]));
        game.RestartIntoVillage();
        game.Visit(Zip);
        Assert.NotEmpty(game.Listen());
        game.RestartIntoVillage();
        Assert.False(game.Has(Zip));
        // A day later the bird is back, although the maps are still owned.
        game.MoveClock(TimeSpan.FromHours(24));
        game.RestartIntoVillage();
        Assert.True(game.Has(Zip));
    }

    [Fact]
    public void MabelWhistlesForPipWhenHisRoundsAreOverAndHeComesRunning()
    {
        using var game = GameDriver.Settled(Afternoon);
        Assert.False(game.Has(Pip));
        ChatUntil(game, Mabel, "Give him a whistle");
        game.ClickText("Give him a whistle");
        Assert.Equal(
            ["Fweeeeet!", "That'll fetch him. Nobody ignores my whistle, not even the kettle."],
            game.Listen()
        );
        Assert.True(game.Has(Pip) && game.Has(Mabel));
        // The whistle must bring one Pip, not a second copy beside him.
        Assert.Equal(1, game.Ask(() => Scenes.All<NActivityController>().Count(activity => activity.Id == Pip)));
        game.Visit(Pip);
        Assert.NotEmpty(game.Listen());
        // Deals with a question Pip may have left open before Mabel is visited again.
        AnswerAnything(game);
        ChatUntil(game, Mabel, "there's Pip with my post");
    }

    [Fact]
    public void PipShowsTheNoticeBoardOnceItHasBeenMended()
    {
        using var game = GameDriver.Settled(Lane.May);
        ChatUntil(game, Pip, "Want to see?!");
        game.ClickText("Show me");
        game.Listen();
        game.WaitUntil(() => Tarvel.PopUp.Top is NoticeboardPopup);
    }

    /// <summary>
    /// Answers one question at most and returns at once if none is open. A popup that the answer
    /// brought up is closed again, so that the next visit finds the village clear.
    /// </summary>
    static void AnswerAnything(GameDriver game)
    {
        if (!game.Sees("Option"))
            return;
        game.Click("Option");
        game.Listen();
        // An answer may open a screen, such as the notice board.
        game.Wait(1);
        if (game.Ask(() => Tarvel.PopUp.IsAnyPopupOpen()))
            game.Back();
    }

    /// <summary>
    /// Tries up to twelve visits and fails with the visitor's number if the words never come. A
    /// match on the screen counts as well as one in the lines heard, because the words may be an
    /// option's label. An option found that way is left open for the caller to click. The search in
    /// the lines is case-sensitive.
    /// </summary>
    static void ChatUntil(GameDriver game, int visitor, string words)
    {
        for (var chat = 0; chat < 12; chat++)
        {
            game.Visit(visitor);
            var lines = game.Listen();
            if (lines.Exists(line => line.Contains(words)) || game.Sees($"text:{words}"))
                return;
            AnswerAnything(game);
        }
        Assert.Fail($"{visitor} never said \"{words}\".");
    }

    [Fact]
    public void AFlowchartReachesAnalyticsTheLanguageAndTheNoticeBoardAndHidesAVisitor()
    {
        using var game = GameDriver.Settled(Lane.May);
        game.Run(() =>
            Rehearsal.Play(
                "== A\nBlockCamera true\nHideActivity 1001\nSendEventAnalitics Tea intParameters=Cups:2\nTarvelSetLanguage 1\nOpenNoticeboard"
            )
        );
        game.Wait(1);
        Assert.Contains(
            "Tea",
            game.Ask(() => Services.LocalBackend.Shared.Analytics.Events.ConvertAll(sent => sent.Name))
        );
        // The script switched the language, so the same key now gives the Spanish name.
        Assert.Equal("Abuela Mabel", game.Ask(() => Lexicor.Localization.Get("Speaker_Mabel")));
        Assert.True(!game.Has(Mabel) && game.Ask(() => Tarvel.PopUp.Top is NoticeboardPopup));
    }

    [Fact]
    public void TheBuilderStepsOutOfTheHiddenCastToSpeakAndLeavesWhenTold()
    {
        using var game = GameDriver.Settled(Lane.May);
        game.Run(() =>
        {
            // Order matters: the cast is hidden first, and Hob is then loaded in spite of that,
            // which leaves him present and Mabel absent.
            SimpleActivityLoader.ShowActivities(false);
            VillageSceneManagers.Activities.TryForceLoadActivity(Hob);
            var flowchart = FlowchartFiles.Blank("Trial").Spawn();
            FlowchartScript.Read(
                "== A\nHob: Hob_Hello1\nVillager: Hob_Hello2 characterId=1\nHob: Hob_Hello2\nexit 1202",
                "trial",
                flowchart
            );
            flowchart.ExecuteBlock("A");
        });
        // One pass for each spoken line of the script: Hob, the villager, Hob. Only his own lines
        // may show him in the portrait.
        foreach (var hobSpeaks in (bool[])[true, false, true])
        {
            game.WaitFor("SpeechBox/Next");
            Assert.Equal((hobSpeaks, false), (game.Ask(() => InPortrait(Hob)), game.Has(Mabel)));
            game.Click("Continue");
        }
        // Gives the script's last command, "exit 1202", time to send Hob away.
        game.Wait(1);
        Assert.False(game.Has(Hob));
    }

    [Fact]
    public void AVisitorWhoTalksWithASellerStaysInColourWhileTheSellerSpeaks()
    {
        using var game = GameDriver.Settled(Lane.May);
        // The grey of the village around a dialogue leaves out what is on a layer of its own.
        static bool Lit(SceneObject figure) => figure.FindBelow<SpriteRenderer>()!.Object.Layer != 0;
        game.Run(() =>
        {
            var flowchart = FlowchartFiles.Blank("Trial").Spawn();
            FlowchartScript.Read("== A\nMabel: \"Tea, Tock?\"\nTock: \"Gears first.\"", "trial", flowchart);
            flowchart.ExecuteBlock("A");
        });
        game.WaitFor("SpeechBox/Next");
        game.Click("Continue");
        // Next alone could still belong to Mabel's line, and the text alone could still be being
        // written out; together they mean that Tock's line is complete.
        game.WaitUntil(() => Player.Sees("SpeechBox/Next") && Player.TextOf("Line") == "Gears first.");
        Assert.Equal(
            (true, true),
            game.Ask(() =>
                (
                    Lit(Talker(Mabel).Object),
                    Lit(NPCSellerController.Find(NPCSellerController.Inventor).characterAnimator.Object)
                )
            )
        );
    }
}
