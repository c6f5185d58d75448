namespace Sprillholm;

/// <summary>Takes villagers' portraits, one every few frames, in a booth out of the village's sight.</summary>
public sealed class SprillCharacterCapture : Component
{
    public const int Pixels = 250;

    static SprillCharacterCapture instance = null!;

    readonly Queue<SprillCharacterData> pendingCaptures = [];
    readonly SprillPuppet captureCharacter = SprillPuppet.CreateStill();
    readonly Camera captureCamera = new()
    {
        Offscreen = true,
        IsMain = false,
        HalfHeight = 0.92f,
    };
    Routine? capturing;

    /// <summary>Raised each time the queue has been emptied.</summary>
    public static event Action? readyCapture;

    public static SprillCharacterCapture Create()
    {
        var booth = new SprillCharacterCapture();
        return booth.At(0, -300).Containing(booth.captureCharacter, booth.captureCamera.At(0, 1.22f));
    }

    /// <summary>A capture in flight is finished first.</summary>
    public static void SaveCharacterCapture(SprillCharacterData character)
    {
        instance.pendingCaptures.Enqueue(character);
        if (instance.capturing is not { IsRunning: true })
            instance.capturing = instance.Run(instance.Capture());
    }

    protected override void OnCreated() => instance = this;

    IEnumerable<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        while (pendingCaptures.Count > 0)
        {
            yield return Wait.EndOfFrame;
            var character = pendingCaptures.Dequeue();
            captureCharacter.Wear(character.dressPersonalization);
            yield return Wait.EndOfFrame;
            captureCharacter.Hair.LoadHairStyleFromData(character);
            yield return Wait.EndOfFrame;
            PortraitFiles.Write(character.index, captureCamera.Capture(new(Pixels, Pixels)));
        }
        // A listener may ask for another capture.
        capturing = null;
        readyCapture?.Invoke();
    }
}
