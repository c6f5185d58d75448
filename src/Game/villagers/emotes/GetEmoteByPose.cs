namespace Sprillholm;

/// <summary>A developer's switch that has a villager play the emotes of one pose.</summary>
public sealed class GetEmoteByPose(SprillCharacterController character, SprillCharacterPoses pose) : Component
{
    List<EmoteByPose> variants = [];

    public void GetPose() => variants = GameManager.Emotes.GetEmotesListWithPose(pose);

    public void MakeCharacterEmote()
    {
        var variant = Dice.Pick(variants);
        character.PlayScriptableEmote(GameManager.Emotes.GetEmoteDataWithStruct(variant), variant, pose);
    }
}
