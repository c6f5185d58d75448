/*
 * Grows camera bounds from two camera positions, sends them through their stored form and checks
 * the clamping. Only the right edge is set at (6, 9), so x reaches 6 while y stays at 0.
 */
namespace Sprillholm.Game.Tests;

public class CameraSettingsTests
{
    [Fact]
    public void BoundsGrownEdgeByEdgeLetTheCameraGoWhereItWasShown() =>
        Sandbox.Run(() =>
        {
            var (camera, settings) = (new Camera(), new CameraSettings());
            settings.SetSideOfBounds(camera, CameraSettings.Side.Left);
            settings.SetSideOfBounds(camera.At(6, 9), CameraSettings.Side.Right);

            var stored = RecordJson.Read<CameraSettings>(RecordJson.Write(settings))!;
            var reached = CameraSettings.GetClampedPosition(new(100, 100), stored.GetBoundsForCamera(camera));
            Assert.True(Vector2.Distance(new(6, 0), reached) < 0.001f);
        });
}
