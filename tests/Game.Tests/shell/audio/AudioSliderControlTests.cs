/*
 * Drags a volume slider through simulated input and checks three things it drives: the track's
 * volume, the icon and the stored preference.
 */
namespace Sprillholm.Game.Tests;

public class AudioSliderControlTests
{
    /// <summary>
    /// Volume runs from -70 to 0 decibels. At half, the plain form gives -70 * (1 - 0.5) = -35; the
    /// squared one uses 0.25 and gives -52.5.
    /// </summary>
    [Theory]
    [InlineData(false, -35)]
    [InlineData(true, -52.5)]
    public void ADragIsHeardAtOnceAndStoredOnRelease(bool squared, float decibelsAtHalf) =>
        Sandbox.Run(() =>
        {
            Preferences.SetFloat("MUSIC", 0.5f);
            var audio = ToolAudioManager.Create().Spawn();
            audio.Init();
            new Tarvel { audioManager = audio, Enabled = false }.Spawn();
            var control = new AudioSliderControl
            {
                useOptimizedVolume = squared,
                statusImage = new(),
                onSprite = Sprite.Find("icons/music"),
                offSprite = Sprite.Find("icons/music-off"),
            };
            new Canvas(CanvasSpace.Overlay).Containing(new Slider().Sized(600, 60).With(control)).Spawn();
            Headless.Step(2);
            Assert.Equal(decibelsAtHalf, audio.GetVolumeForTrack(ACollectionGroup.MUSIC));
            Assert.Equal("icons/music", control.statusImage.Sprite?.Path);

            InputPort.Press(new(640, 360));
            Headless.Step();
            InputPort.Move(new(0, 360));
            Headless.Step();
            Assert.Equal(-70, audio.GetVolumeForTrack(ACollectionGroup.MUSIC));
            Assert.Equal("icons/music-off", control.statusImage.Sprite?.Path);
            // During the drag the track is already silent and the icon changed, but the stored
            // value is still the old one.
            Assert.Equal(0.5f, Preferences.GetFloat("MUSIC"));

            InputPort.Release(new(0, 360));
            Headless.Step();
            // The default of 1 makes a missing value fail here, where a default of 0 would pass
            // unnoticed.
            Assert.Equal(0, Preferences.GetFloat("MUSIC", 1));
        });
}
