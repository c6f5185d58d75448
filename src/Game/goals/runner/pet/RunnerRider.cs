/*
 * Holds two motions read from an asset, which Mount adds to a new puppet before placing it on the
 * saddle. Both the run and the game over popup seat their riders this way.
 */
namespace Sprillholm;

/// <summary>Seats a villager on the pet's back, with the two motions that only a rider has.</summary>
public sealed class RunnerRider
{
    public const string Riding = "Villager_RidingRunner";
    public const string Hit = "Villager_RidingRunner_Hit";

    public PuppetMotion riding = new();
    public PuppetMotion hit = new();

    public static SprillPuppet Mount(BigPetPuppet pet, SprillCharacterData villager)
    {
        var motions = Assets.Get<RunnerRider>("Runner/Rider");
        var rider = SprillPuppet.Create().Named("Rider");
        rider.Show(villager);
        rider.Animator.AddMotion(Riding, motions.riding, SprillCharacterPoses.Sitting);
        // Hit leads back into Riding by itself, so callers only have to play Hit.
        rider.Animator.AddMotion(Hit, motions.hit, SprillCharacterPoses.Sitting, next: Riding);
        rider.Sorting.Order = BigPetPuppet.RiderOrder;
        rider.Spawn(pet.Saddle).Animator.Play(Riding);
        return rider;
    }
}
