/*
 * Builds each test scene in code, as a sequence of root parts found through its SceneBuilder name.
 * Most builders create their logic component first, fill its fields with labels and buttons while
 * laying out the page, and pass both to Frame. Frame adds the camera, the titled sheet and the
 * popup stack; Buttons makes the scrolling grid. The managers' scene also calls Sharing for its
 * screenshot set-up, and the pan and zoom scene does without Frame.
 */
namespace Sprillholm;

/// <summary>The scenes in which developers try the services by hand. No player reaches them: they open by a launch option.</summary>
public static class TestScenes
{
    /// <summary>
    /// Each name here has a builder below with the same nameof in its attribute. A new scene needs
    /// both, and renaming a class changes the two together.
    /// </summary>
    public static readonly string[] Names =
    [
        nameof(ManagersTest),
        nameof(TimeTest),
        nameof(TestSaveManager),
        nameof(LocalizationTest),
        nameof(TestCheatComponent),
        nameof(PanZoom),
    ];

    /// <summary>
    /// The layout binds videoAdTitle and videoAdButton on the way, which ManagersTest writes to as
    /// soon as it starts; leaving either out would make its OnStarted fail.
    /// </summary>
    [SceneBuilder(nameof(ManagersTest))]
    static IEnumerable<ScenePart> Managers()
    {
        // Created before the layout, since the buttons below call methods on these two instances.
        var (managers, ads) = (new ManagersTest(), new test());
        // This well is used twice: its rectangle goes to the screenshot example beside it, and to
        // Sharing as the area of the portion shot.
        var area = Ui.Well(managers.videoAdTitle = QaUi.Note());
        var display = Ui.Picture(null, 160, 90);
        return
        [
            .. Frame(
                "Managers",
                managers.With(ads, new ScreenTaker(), new ScreenTakerExample(area.Object.Rect, display)),
                Ui.Row(area, display),
                Buttons(
                    managers.videoAdButton = QaUi.Button("Video ad", () => managers.ShowVideoAd("")),
                    QaUi.Button("Interstitial", ManagersTest.ShowInterstitial),
                    QaUi.Button("Offerwall", ManagersTest.ShowOfferwall),
                    QaUi.Button("Rate me", ManagersTest.CallRateMePopup),
                    QaUi.Button("Notification", ManagersTest.CallNotification),
                    QaUi.Button("Share screen", ManagersTest.TakeScreenshoot),
                    QaUi.Button("Share portion", ManagersTest.TakePortionShoot),
                    QaUi.Button("Second camera", ManagersTest.TakeSecondCameraShoot),
                    QaUi.Button("Play theme", () => ManagersTest.PlayBGM("BGM_MainTheme")),
                    QaUi.Button("Adaptive 1", managers.PlayAdaptiveSoundOne),
                    QaUi.Button("Adaptive 2", managers.PlayAdaptiveTwo),
                    QaUi.Button("Stop music", ManagersTest.StopAll),
                    QaUi.Button("Simple alert", ManagersTest.OpenSimpleAlert),
                    QaUi.Button("Alert by name", () => ManagersTest.OpenAlertByName(nameof(ModalPopup))),
                    QaUi.Button("Confirmation", ManagersTest.OpenConfirmAlert),
                    QaUi.Button("General popup", () => ManagersTest.OpenGeneralPopup("NoAdsPopup")),
                    QaUi.Button("Country", ManagersTest.GetCountry),
                    QaUi.Button("Pointers", () => ManagersTest.TestPointers(!PointerInput.IsShown)),
                    QaUi.Button("Particles", managers.TestSpawnParticles),
                    QaUi.Button("Login event", ManagersTest.LogLoginEvent),
                    QaUi.Button("Rewarded (test)", () => ads.onClickRewarded("")),
                    QaUi.Button("Interstitial (test)", ads.onClickInstertitial)
                )
            ),
            .. Sharing(area.Object.Rect),
        ];
    }

    /// <summary>
    /// TimeDebug sits on the same object as TimeTest, and the card row fills its toggle, clock
    /// label and hours field. Its second label, DateTime, stays null here, which its null checks
    /// allow for.
    /// </summary>
    [SceneBuilder(nameof(TimeTest))]
    static IEnumerable<ScenePart> Time()
    {
        // The assignments inside the call below are evaluated before Frame runs, so both
        // components have their controls by the time the scene's parts are returned.
        var (time, clock) = (new TimeTest(), new TimeDebug());
        return Frame(
            "Time",
            time.With(clock),
            Ui.CardRow(
                clock.checkTimer = Ui.Switch(),
                clock.DateTimeUI = QaUi.Heading().Named("Clock"),
                Ui.Spacer(),
                clock.OverwritenHours = QaUi.Field("Hours", TextKind.Integer, 200),
                QaUi.Button("Overwrite", clock.OverwriteHours, Theme.Leaf)
            ),
            time.feedback = QaUi.Heading("Press a button").Named("Feedback"),
            Buttons(
                QaUi.Button("5 second timer", time.SetTimer),
                QaUi.Button("Period of block 0", () => time.GetPeriodNameByBlock(0)),
                QaUi.Button("Blocks in a day", time.GetTotalDays),
                QaUi.Button("Log the periods", TimeTest.GetArrangedInfo),
                QaUi.Button("Log this block", TimeTest.GetCurrentBlock),
                QaUi.Button(
                    "Log activity times",
                    () => NActivityDatabase.GetAllActivities().ForEach(ActivityEditorTimeGetExamples.LogAll)
                )
            )
        );
    }

    /// <summary>
    /// Opening this scene is enough to write to the store, as the component does so when it starts;
    /// there is no button to press first.
    /// </summary>
    [SceneBuilder(nameof(TestSaveManager))]
    static IEnumerable<ScenePart> Saving() =>
        Frame(
            "Save store",
            new TestSaveManager(),
            QaUi.Note("Writes User:Name and User:Date, and logs them. Key-pad 0 sets User:Days to 0.")
        );

    /// <summary>
    /// Makes one button for each code in LocalizationTest.Codes and two more for material indexes 0
    /// and 1, so a new code gets its button without a change here.
    /// </summary>
    [SceneBuilder(nameof(LocalizationTest))]
    static IEnumerable<ScenePart> Languages()
    {
        // The same text component is held by the logic and attached to the sample paragraph, which
        // is how a material button restyles the text on the page.
        var languages = new LocalizationTest { Text = new LocalizedRichUiText("Exit_Body") };
        return Frame(
            "Languages",
            languages,
            Ui.Paragraph().Named("Sample").With(languages.Text),
            Buttons([
                .. LocalizationTest.Codes.Select(code => QaUi.Button(code, () => LocalizationTest.ChangeTo(code))),
                .. Enumerable
                    .Range(0, 2)
                    .Select(index => QaUi.Button($"Material {index}", () => languages.ChangeMaterialIndex(index))),
            ])
        );
    }

    /// <summary>
    /// "Invoke twice" also logs the full list, because InvokeMethod begins with GetMethodsInfo.
    /// </summary>
    [SceneBuilder(nameof(TestCheatComponent))]
    static IEnumerable<ScenePart> Cheats()
    {
        var cheats = new TestCheatComponent();
        return Frame(
            "Cheat framework",
            cheats,
            QaUi.Note("Both buttons write to the log, as errors."),
            Buttons(
                QaUi.Button("List methods", cheats.GetMethodsInfo),
                QaUi.Button("Invoke twice", cheats.InvokeMethod)
            )
        );
    }

    /// <summary>
    /// The camera here carries PanZoom itself, and the enlarged house is a world sprite that gives
    /// it something to show. The button lies on an overlay canvas, apart from that camera, and
    /// replays a recorded two-finger gesture, so the scene can be tried without a touch screen.
    /// With no Frame there is no popup stack and no sound listener.
    /// </summary>
    [SceneBuilder(nameof(PanZoom))]
    static IEnumerable<ScenePart> Zooming() =>
        [
            new Camera { Background = Theme.Sky }.With(new PanZoom()),
            new SpriteRenderer { Sprite = "icons/house" }.Scaled(4),
            new Canvas(CanvasSpace.Overlay).Containing(
                QaUi.Button(
                        "Replay a pinch",
                        () =>
                            ReplaySystemCheats.ExecuteMacro(
                                "Resolution 1280 x 720 @ 60Hz\nPinch 600 360 500 360 680 360 780 360\n"
                            )
                    )
                    .Anchored(Anchor.Bottom, 0, 60)
            ),
        ];

    /// <summary>
    /// Grid cells have a fixed size of 340 by the small button height, and the scroll view takes
    /// the overflow, so a scene can add buttons without changing the sheet.
    /// </summary>
    static ScrollView Buttons(params IEnumerable<ScenePart> buttons) =>
        Ui.Scroll(Ui.Grid(new(340, Theme.SmallButtonHeight), buttons));

    /// <summary>
    /// The logic is returned as a root beside the canvas and not inside it, so it reaches its
    /// controls through fields that the caller has set. The popup controller comes after the sheet
    /// in the canvas and is stretched over it, which puts popups in front of the page.
    /// </summary>
    static IEnumerable<ScenePart> Frame(string title, ScenePart logic, params IEnumerable<ScenePart> parts)
    {
        // Kept in a variable because the canvas must refer to the same camera that is returned as
        // a root.
        var camera = new Camera { Background = Theme.Sky }.With(new SoundListener());
        return
        [
            camera,
            new Canvas(CanvasSpace.Camera) { Camera = camera }.Containing(
                Ui.Sheet([Ui.Title().Saying(title), .. parts]).Sized(1660, 920).At(0, -20),
                new PopupNavigationController().Named("Popups").Stretched()
            ),
            logic,
        ];
    }

    /// <summary>
    /// Gives the hub's share service the objects that its three screenshot buttons work with. The
    /// service belongs to the hub, so these references have to be set whenever the scene is built,
    /// and the parts must be returned as well to become part of the scene.
    /// </summary>
    static IEnumerable<ScenePart> Sharing(UiRect area)
    {
        // Neither main nor enabled, so it does not take over the view from the camera that Frame
        // makes.
        var second = new Camera
        {
            IsMain = false,
            Enabled = false,
            Background = Theme.Lilac,
        };
        // One component fills three of the service's roles: full screen, portion and second
        // camera. It therefore needs both the area and the second camera.
        var sharer = new BFDTakeScreenshotAndShare { screeenShotArea = area, screenshotCamera = second };
        var share = Tarvel.Share;
        (share.mainScreenshot, share.rectTransform, share.secondCameraBFD, share.secondCamera) = (
            sharer,
            sharer,
            sharer,
            second
        );
        // Starts disabled, as an enabled white panel stretched over the overlay canvas would cover
        // the page.
        var flash = new Panel(Colour.White, outlined: false) { Enabled = false }
            .Stretched()
            .With(new FlashEffect());
        return [second, sharer, new Canvas(CanvasSpace.Overlay).Containing(flash)];
    }
}
