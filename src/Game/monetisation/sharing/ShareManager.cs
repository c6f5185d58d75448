/*
 * Passes a text and picture to SocialShareState and then sends an event with the ID of the screen
 * that asked. The screenshot methods only forward to the helpers set below, and do nothing where
 * one is unset.
 */
namespace Sprillholm;

/// <summary>The share facade: opens the share sheet and reports that it did.</summary>
public sealed class ShareManager : Component
{
    // Only a test scene sets these three and the camera.
    public BFDTakeScreenshotAndShare? rectTransform;
    public BFDTakeScreenshotAndShare? mainScreenshot;
    public BFDTakeScreenshotAndShare? secondCameraBFD;
    public Camera? secondCamera;

    public void ShareMediaCustomMessage(string text, Sprite picture, int id)
    {
        Log.Info($"{this}-ShareMedia");
        SocialShareState.ShareMedia(text, picture);
        // Sent without waiting for the sheet's result, so it counts attempts and not finished
        // shares.
        CloudBackendManager.SendEvents("ShareIntent", [new("UIToShare", id)]);
    }

    public void ShareMediaDefaultMessage(Sprite picture, int id) =>
        ShareMediaCustomMessage(
            mainScreenshot?.toShare ?? global::TarvelFramework.KeysFile.DefaultShareText,
            picture,
            id
        );

    public void TakeFullScreenshoot() => mainScreenshot?.TakeScreenshot();

    public void TakeRectTransformScreenshoot() => rectTransform?.TakeRectScreenshot();

    public void TakeSecondCameraScreenshoot()
    {
        if (secondCamera is null || secondCameraBFD is null)
            return;
        // The helper later disables its own screenshotCamera and enables the main one, so
        // secondCamera has to be that same camera for the view to come back properly.
        Camera.Main.Enabled = false;
        secondCamera.Enabled = true;
        secondCameraBFD.TakeSecondCameraScreenShot();
    }
}
