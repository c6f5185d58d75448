namespace Sprillholm;

/// <summary>An emote in one pose. Variants are compared by reference.</summary>
public sealed class EmoteByPose(SprillCharacterPoses pose, string animatorState)
{
    public const string StandingIdle = "Standing_Idle";
    public const string StandingWave = "Standing_Wave";

    public SprillCharacterPoses Pose => pose;
    public string AnimatorState => animatorState;
}
