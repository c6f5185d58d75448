/*
 * Plays one of three footstep sounds each time the animator raises Footstep, so the patter follows
 * the animation and needs no timer.
 */
namespace Sprillholm;

/// <summary>The patter of the pet's paws.</summary>
public sealed class RunnerPetSFX(BigPetAnimator animator) : Component
{
    static readonly string[] Footsteps = ["SFX_Runner_Footsteps_A", "SFX_Runner_Footsteps_B", "SFX_Runner_Footsteps_C"];

    public void PlayFootStepsAudio() => Tarvel.AudioManager.PlaySoundOneShotByName(Dice.Pick(Footsteps));

    protected override void OnCreated() => animator.Footstep.Add(PlayFootStepsAudio);
}
