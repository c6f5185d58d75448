/*
 * Photographs the game for sharing, either through ScreenTaker or with a second camera. On the
 * ScreenTaker path the screen is posed first, ImageTaken receives the picture, and the flash runs
 * before the pose ends and the share sheet opens. The second camera's path leaves the pose alone
 * and hands the view back to the main camera afterwards. Both need FlashEffect to have started,
 * and the messages are there only once OnStarted has run.
 */
namespace Sprillholm;

/// <summary>Tidies a screen up for a capture, and shares the picture with one of several messages.</summary>
public sealed class BFDTakeScreenshotAndShare : Component
{
    public IReadOnlyList<SceneObject> goToHide = [];
    public IReadOnlyList<SceneObject> goToShow = [];
    public IReadOnlyList<CanvasGroup> canvasToHide = [];
    public UiRect screeenShotArea = null!;
    public string toShare = global::TarvelFramework.KeysFile.DefaultShareText;
    public CanvasGroup? toDisableAtEnd;
    public Camera screenshotCamera = null!;

    Camera mainCamera = null!;

    public IReadOnlyList<string> messagesScreen { get; private set; } = [];
    public IReadOnlyList<string> messagesDiary { get; private set; } = [];

    public void TakeRectScreenshot()
    {
        // Must come before the capture is asked for: ScreenTaker reads the pixels at the end of
        // the frame, when the posed screen has been drawn.
        SetPosing(true);
        ScreenTaker.instance.CaptureRect(screeenShotArea, ImageTaken);
    }

    public void TakeScreenshot()
    {
        Log.Info($"{this}-TakeScreenshot");
        SetPosing(true);
        ScreenTaker.instance.CaptureScreen(ImageTaken);
    }

    public void ImageTaken(Sprite picture)
    {
        Log.Info($"{this}-ImageTaken");
        Run(FlashAndShare(picture));
    }

    public void TakeSecondCameraScreenShot()
    {
        screenshotCamera.Object.Active = true;
        screenshotCamera.HalfHeight = Screen.Height;
        Run(SecondCameraTakenCo());
    }

    protected override void OnStarted()
    {
        messagesScreen = Texts("Screen", 5);
        messagesDiary = Texts("Diary", 3);
        mainCamera = Camera.Main;
    }

    /// <summary>
    /// Numbers start at 1, so "Diary" with 3 reads Share_Diary_1 to Share_Diary_3.
    /// </summary>
    static string[] Texts(string kind, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Localization.Get($"Share_{kind}_{number}"))];

    IEnumerable<Wait> FlashAndShare(Sprite picture)
    {
        yield return Wait.For(FlashEffect.instance.MakeFlashCo());
        // Waits for the flash, so the hidden parts do not reappear in the middle of it.
        SetPosing(false);
        Share(picture, toDisableAtEnd);
    }

    IEnumerable<Wait> SecondCameraTakenCo()
    {
        Log.Info($"{this}-SecondCameraTakenCo");
        yield return Wait.For(FlashEffect.instance.MakeFlashCo());
        yield return Wait.EndOfFrame;
        // The picture is taken before the next line switches this camera off and the main one on.
        // With null, no canvas group is hidden after the share.
        Share(screenshotCamera.Capture(Screen.Size), null);
        (screenshotCamera.Enabled, mainCamera.Enabled) = (false, true);
    }

    void Share(Sprite picture, CanvasGroup? toDisable) =>
        SocialShareState.ShareMedia($"{Dice.Pick(messagesScreen)} {toShare}", picture, toDisable);

    /// <summary>
    /// Ending the pose sets fixed values instead of restoring old ones: everything in goToHide
    /// becomes active, everything in goToShow inactive, and the canvas groups opaque and
    /// interactable.
    /// </summary>
    void SetPosing(bool posing)
    {
        foreach (var part in goToHide)
            part.Active = !posing;
        foreach (var part in goToShow)
            part.Active = posing;
        foreach (var group in canvasToHide)
            (group.Alpha, group.Interactable) = (posing ? 0 : 1, !posing);
    }
}
