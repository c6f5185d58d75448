/*
 * Shows the portrait a villager's record already holds, or asks for a capture and remembers whom
 * it waits for. The shared capture event then fills the picture in, and it is heard only between
 * OnEnabled and OnDisabled.
 */
namespace Sprillholm;

/// <summary>A villager's portrait, which has one taken if there is none yet.</summary>
public sealed class ExpeditionVillagerDisplay : Picture
{
    SprillCharacterData? awaited;

    public void Setup(SprillCharacterData character)
    {
        Sprite = character.Portrait;
        // Set before the capture is asked for, so a capture that is ready at once still finds its
        // villager awaited.
        awaited = Sprite is null ? character : null;
        if (awaited is not null)
            SprillCharacterCapture.SaveCharacterCapture(character);
    }

    public void CaptureReady()
    {
        if (awaited is not null)
            (Sprite, awaited) = (awaited.Portrait, null);
    }

    protected override void OnEnabled() => SprillCharacterCapture.readyCapture += CaptureReady;

    protected override void OnDisabled() => SprillCharacterCapture.readyCapture -= CaptureReady;
}
