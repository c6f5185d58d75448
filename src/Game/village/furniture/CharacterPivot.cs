namespace Sprillholm;

/// <summary>A seat on a piece of furniture, and who is in it.</summary>
public sealed class CharacterPivot(SceneObject pivot, SprillCharacterPoses pose)
{
    public SprillCharacterController? character;
    public SceneObject pivot = pivot;
    public SprillCharacterPoses pose = pose;

    /// <summary>The emotes that the seat favours; none stands for one that the content has lost.</summary>
    public EmoteData?[] specialEmotes = [];
}
