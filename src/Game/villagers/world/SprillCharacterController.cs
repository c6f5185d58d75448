namespace Sprillholm;

/// <summary>A villager in the world.</summary>
public sealed class SprillCharacterController : Component
{
    public void PlayScriptableEmote(EmoteData? emoteData, EmoteByPose? emote, SprillCharacterPoses pose) { }

    public void SetRotation(bool flipped) { }

    public void SetAttachedItem(SprillDecorationItemController? item) { }

    public void SavePosition() { }

    public void OverrideSavedPosition(Vector2 position) { }
}
