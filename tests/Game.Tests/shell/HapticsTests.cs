/*
 * Checks that Haptics.Play obeys the stored HapticsEnabled preference without the settings having
 * been opened: 0 gives no buzz and 1 gives one. Motor is static, so it is reset even when Play
 * throws.
 */
namespace Sprillholm.Game.Tests;

public class HapticsTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void TheStoredSwitchHoldsBeforeTheSettingsAreEverOpened(int stored, int felt) =>
        Sandbox.Run(() =>
        {
            Preferences.SetInt("HapticsEnabled", stored);
            var buzzes = 0;
            Haptics.Motor = _ => buzzes++;
            try
            {
                Haptics.Play(HapticKind.Selection);
            }
            finally
            {
                Haptics.Motor = null;
            }
            Assert.Equal(felt, buzzes);
        });
}
