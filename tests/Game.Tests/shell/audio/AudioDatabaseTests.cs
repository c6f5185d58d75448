/*
 * Checks how sounds are found in an audio database registered for the test. Lookups go by DataName
 * and ignore case, while the existence tests compare the name of the clip.
 */
namespace Sprillholm.Game.Tests;

public class AudioDatabaseTests
{
    [Fact]
    public void LookupsIgnoreCaseAndExistenceTestsGoByTheClipsExactName() =>
        Sandbox.Run(() =>
        {
            // Both entries are called Ding, but only this one has a clip, and the clip's name
            // differs from the entry's. That keeps the two kinds of search apart.
            AudioPropertiesSO first = new() { DataName = "Ding", AudioClip = SoundClip.Find("MENU_OPEN") };
            AudioPropertiesSO second = new() { DataName = "Ding" };
            Assets.Register(
                "AudioManager/AudioDatabase",
                () =>
                    new AudioDatabase
                    {
                        audioFolders =
                        [
                            new() { DataName = "A", Audios = [first] },
                            new() { DataName = "B", Audios = [second] },
                        ],
                    }
            );

            // Without a folder the first match wins, here the one in folder A.
            Assert.Same(first, AudioDatabase.GetAudioByAudioName("dING"));
            Assert.Same(second, AudioDatabase.GetAudioByFolderNameAndAudioName("b", "ding"));
            Assert.True(AudioDatabase.AudioExistsByFolderAndAudioName("a", "MENU_OPEN"));
            Assert.False(AudioDatabase.AudioExistsByFolderAndAudioName("b", "MENU_OPEN"));
            // False because of the case; the next is false because Ding names an entry, not a
            // clip.
            Assert.False(AudioDatabase.AudioExistsByName("menu_open"));
            Assert.False(AudioDatabase.AudioExistsByName("Ding"));

            Headless.ExpectError("Audio Dong doesn't exist");
            Assert.Null(AudioDatabase.GetAudioByAudioName(""));
            Assert.Null(AudioDatabase.GetAudioByAudioName("Dong"));
            Assert.Contains("Audio Dong doesn't exist", Headless.LogLines);
        });
}
