/*
 * Checks the audio manager's playback, fades, volumes and limited voices. Start() creates and
 * initialises a manager, and Sounding() lists the clips now playing from the sources in the scene,
 * so results are judged by what is heard and not by the manager's own records. Play calls return
 * an id, with 0 meaning that nothing was started. Waits are chosen to fall inside or after a fade
 * or a clip.
 */
namespace Sprillholm.Game.Tests;

public class ToolAudioManagerTests
{
    const string Theme = "BGM_MainTheme";
    const string Ambience = "BGM_Ambient";
    const string Runner = "BGM_Runner";
    const string Purr = "SFX_PetCare";
    const string Click = "SFX_ButtonPressed";

    [Fact]
    public void NewMusicFadesOutEveryLayerAndTheSameMusicIsNotRestarted() =>
        Sandbox.Run(() =>
        {
            var audio = Start();
            Assert.Equal(2UL, audio.PlaySoundWithLoopByName(Theme));
            Assert.Equal(3UL, audio.PlaySoundWithLoopByName(Ambience, forceAdditive: true));
            Headless.Wait(1);
            // The theme is already playing, so the call returns 0 and the position stays at 1
            // second instead of going back to the start.
            Assert.Equal(0UL, audio.PlaySoundWithLoopByName(Theme));
            Assert.Equal(1, audio.GetCurrentTimeForMusic(Theme), tolerance: 0.05);
            Assert.True(audio.IsLooping(Ambience));

            audio.PlaySoundWithLoopByName(Runner);
            Headless.Wait(0.25);
            // A quarter of a second in, both old layers are still fading out beside the new music.
            // They no longer count as looping, although they can be heard.
            Assert.Equal([Ambience, Theme, Runner], Sounding());
            Assert.False(audio.IsLooping(Ambience));
            Headless.Wait(0.6);
            Assert.Equal([Runner], Sounding());

            audio.StopMusic();
            Headless.Wait(1.4);
            Assert.Empty(Sounding());
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALoopStoppedByNameFreesItsSource(bool onMusicItem) =>
        Sandbox.Run(() =>
        {
            var audio = Start();
            // Twelve rounds are more than the ten voices available, so a source that was not given
            // back would leave a later round silent.
            for (var i = 0; i < 12; i++)
            {
                if (onMusicItem)
                    audio.PlaySoundWithLoopByName(Purr, forceAdditive: true);
                else
                    audio.PlaySFXByName(Purr);
                Headless.Wait(2.5);
                Assert.Equal([Purr], Sounding());
                audio.StopCurrentSFXPlaying(Purr);
                Assert.Empty(Sounding());
            }
        });

    [Fact]
    public void AFadeDoesNotOutliveTheLoopThatWasStoppedByName() =>
        Sandbox.Run(() =>
        {
            var audio = Start();
            audio.PlaySoundWithLoopByName(Theme);
            // This starts a fade, and the next line ends the same loop at once. If the fade lived
            // on, it could silence the new loop should that get the same source.
            audio.StopMusic();
            audio.StopCurrentAudioPlaying(Theme);
            audio.PlaySoundWithLoopByName(Purr, forceAdditive: true);
            Headless.Wait(2);
            Assert.Equal([Purr], Sounding());
        });

    [Fact]
    public void WhenVoicesRunOutOnlyANearerSoundTakesOneOver() =>
        Sandbox.Run(() =>
        {
            var audio = Start();
            var listener = new SoundListener().At(9, 0).Spawn();
            List<int> ended = [];
            // Ten sounds fill the voices. The eleventh is no nearer to the listener than they are,
            // so it is refused.
            foreach (var i in Enumerable.Range(0, 10))
                audio.PlaySoundWithCallback(Click, () => ended.Add(i));
            Assert.Equal(0UL, audio.PlaySoundWithCallback(Click));

            listener.At(1, 0);
            // With the listener moved from 9 to 1, the new sound is nearer and takes a voice over.
            // Ids start at 2, so the first ten have 2 to 11; the refused call used none up, which
            // makes this 12.
            Assert.Equal(12UL, audio.PlaySoundWithCallback(Click, () => ended.Add(10)));
            Headless.Wait(1);
            // Number 0 is missing: the sound that lost its voice never has its callback run.
            Assert.Equal(Enumerable.Range(1, 10), ended);
            Assert.NotEqual(0UL, audio.PlaySoundWithCallback(Click));
        });

    /// <summary>
    /// Decibels are -80 * (1 - stored), with the stored value capped at 1: 0.5 gives -40, and 3
    /// counts as 1 and gives 0. At 0 the sound is not even started.
    /// </summary>
    [Theory]
    [InlineData(0, -80)]
    [InlineData(0.5, -40)]
    [InlineData(3, 0)]
    public void TheStoredVolumeIsAppliedAtLaunch(float stored, float decibels) =>
        Sandbox.Run(() =>
        {
            // Stored before Start(), because the volume is read while the manager is set up.
            Preferences.SetFloat("SFX", stored);
            var audio = Start();
            Assert.Equal(decibels, audio.GetVolumeForTrack(ACollectionGroup.SFX));
            Assert.Equal(0, audio.GetVolumeForTrack(ACollectionGroup.MUSIC));
            Assert.Equal(stored == 0, audio.PlaySoundWithCallback(Click) == 0);
        });

    [Fact]
    public void ATrackFadesInRealTimeAndANewFadeReplacesTheOld() =>
        Sandbox.Run(() =>
        {
            var audio = Start();
            // Fades must go on while the game is paused. Going to -80 over 4 seconds, the track is
            // at -40 after 2.
            Frame.TimeScale = 0;
            audio.SetVolumeLevelForTrack(ACollectionGroup.MUSIC, -80, fadeTime: 4);
            Headless.Wait(2);
            Assert.Equal(-40, audio.GetVolumeForTrack(ACollectionGroup.MUSIC), tolerance: 1.0);
            audio.SetNormalizedVolumeLevelForTrack(ACollectionGroup.MUSIC, 0.1f, fadeTime: 0.21f);
            Headless.Wait(1);
            // A level of 0.1 is 20 * log10(0.1) = -20 decibels. Had the old fade kept running, it
            // would have reached about -60 by now.
            Assert.Equal(-20, audio.GetVolumeForTrack(ACollectionGroup.MUSIC), tolerance: 0.001);
        });

    [Fact]
    public void AdaptiveSoundsAndSwappedMusicReplaceWhatPlayed() =>
        Sandbox.Run(() =>
        {
            var audio = Start();
            // The inner call runs first, and its id tells the outer one which adaptive sound to
            // replace.
            var second = audio.PlayAdaptiveSound("Adaptive02", audio.PlayAdaptiveSound("Adaptive01"));
            audio.PlaySoundWithLoopByName(Theme);
            audio.ChangeMusicWithInterpolation(Theme, Runner, fadeTime: 0.5f);
            Headless.Wait(3);
            Assert.Equal(["Adaptive02", Runner], Sounding());
            Assert.Equal(1, audio.GetAudioSourceOfAudioPlayingByName(Runner)!.Volume);
            Assert.Equal(3, audio.GetCurrentTimeForAdaptiveAudio(second), tolerance: 0.05);
        });

    [Fact]
    public void ALentSourceStaysReservedAndMayBeDestroyedWithItsBorrower() =>
        Sandbox.Run(() =>
        {
            var audio = Start();
            var borrower = new SceneObject("Bell").Spawn();
            var source = audio.SetSFXAudioObjectInNewParent(Click, borrower)!;
            Headless.Wait(1);
            // The clip has run out by now, and playing it again sounds from the lent source, which
            // is still under its borrower.
            audio.PlayNewParentedSound(Click);
            Assert.True(source.IsPlaying);
            Assert.Same(borrower, source.Object.Parent);

            borrower.Destroy();
            Headless.Step();
            // The lent source died with its borrower. Eleven plays still fill ten voices, so its
            // loss costs none.
            for (var i = 0; i < 11; i++)
                audio.PlaySoundOneShotByName(Click);
            Assert.Equal(10, Sounding().Count);
        });

    static ToolAudioManager Start()
    {
        var audio = ToolAudioManager.Create().Spawn();
        audio.Init();
        return audio;
    }

    /// <summary>
    /// Names are sorted, so expected lists must be in alphabetical order, not in the order of
    /// playing.
    /// </summary>
    static List<string> Sounding() =>
        [.. Scenes.All<SoundSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name).Order()];
}
