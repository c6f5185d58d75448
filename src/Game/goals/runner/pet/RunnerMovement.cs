/*
 * Turns presses into jumps and collisions into coins, hits and finds. Each update first handles
 * death, then stops unless the run is advancing, and only then steers and feels for the ground.
 * Steering and landing share a few flags, so their order matters. Touch runs apart from this, when
 * a collider enters the pet's, and passes the outcome to the other managers.
 */
namespace Sprillholm;

/// <summary>The running pet and its rider: a press jumps, holding jumps higher, and a second press jumps again.</summary>
public sealed class RunnerMovement(BigPetPuppet figure) : RunnerComponent
{
    const float VerticalForce = 10;
    /// <summary>
    /// A full hold lifts the pet about 3 units, 0.3 seconds at speed 10, before gravity begins to
    /// slow it.
    /// </summary>
    const float TimeInAir = 0.3f;
    const int GroundMask = 1 << RunnerScene.GroundLayer;

    public required Particles particleDoubleJump;
    public required Particles particleLand;
    public required Particles particleTrail;

    SprillPuppet? rider;
    /// <summary>
    /// Stays true through a pause, so the start animation fires again only after Halt.
    /// </summary>
    bool isRunning;
    /// <summary>
    /// Whether the press is still lifting the pet, not whether it is off the ground: it is false
    /// during the fall.
    /// </summary>
    bool isInAir;
    bool canDoubleJump;
    /// <summary>
    /// Whether the last update found ground. It begins true so that the run does not open with a
    /// landing.
    /// </summary>
    bool justLanded = true;
    float airTimer;

    public Body Body { get; } = new() { Gravity = 30, GroundMask = GroundMask };
    public BigPetData PetData { get; private set; } = null!;

    /// <summary>None when nobody was free to ride.</summary>
    public SprillCharacterData? VillagerData { get; private set; }
    public bool IsGrounded => Physics.Ray(Object.Position, -Vector2.UnitY, 0.1f, GroundMask) is not null;

    Animator PetAnimator => figure.Animator;

    /// <summary>
    /// Also sets VillagerData, from which the game over popup seats the same rider.
    /// </summary>
    public void LoadVillagerData(SprillCharacterData villagerData) =>
        rider = RunnerRider.Mount(figure, VillagerData = villagerData);

    public void SetIdleAnimation() => Halt(BigPetEmotion.Neutral);

    protected override void OnStarted()
    {
        PetData = BigPetsManager.Data.pets.First(pet => pet.index == 0);
        figure.Dress.LoadPersonalization(PetData.dressPersonalization);
        Object.Get<Collider>().Entered.Add(Touch);
    }

    protected override void OnUpdate()
    {
        // Must come before the check below, since IsAdvancing is false once the last heart is
        // gone. isRunning lets the halt happen once.
        if (isRunning && Runner.LivesManager.IsDead)
            Halt(BigPetEmotion.Sad);
        if (!Runner.IsAdvancing)
            return;
        if (!isRunning)
            PetAnimator.Fire(BigPetAnimator.RunnerStart);
        isRunning = true;
        if (!Input.IsPointerOverUi)
            Steer();
        FeelForGround();
    }

    static void Play(string sound) => Tarvel.AudioManager.PlaySoundOneShotByName(sound);

    void Halt(BigPetEmotion mood)
    {
        isRunning = false;
        particleTrail.Stop();
        PetAnimator.Set(BigPetAnimator.Emotion, (int)mood);
        PetAnimator.Fire(BigPetAnimator.RunnerStop);
    }

    void Steer()
    {
        // The double jump is tried first, because just after take-off the ray may still reach the
        // ground and a second press would count as a plain jump.
        if (Input.PointerWentDown && canDoubleJump)
            DoubleJump();
        else if (Input.PointerWentDown && IsGrounded)
            Jump();

        // Not only on release, which may have come during a pause or over the pause button.
        if (!Input.PointerHeld || airTimer >= TimeInAir)
            isInAir = false;
        if (!isInAir)
            return;
        Body.Velocity = new(0, VerticalForce);
        airTimer += Frame.Delta;
    }

    void Jump()
    {
        Spring();
        (isInAir, canDoubleJump, airTimer) = (true, true, 0);
        Play("SFX_Runner_Jump");
    }

    void DoubleJump()
    {
        // The air timer is not reset, so once the first lift has ended this is a single push,
        // however long the press is held.
        Spring();
        canDoubleJump = false;
        Runner.CameraManager.MoveUpCamera();
        particleDoubleJump.Play();
        Play("SFX_Runner_DoubleJump");
    }

    void Spring()
    {
        Body.Velocity = new(0, VerticalForce);
        PetAnimator.Fire(BigPetAnimator.Jump);
        particleTrail.Stop();
    }

    void FeelForGround()
    {
        var grounded = IsGrounded;
        // On the frame of a jump the ray still finds ground, but justLanded is still true, so the
        // landing branch is skipped and canDoubleJump survives.
        if (!grounded)
            PetAnimator.Set(BigPetAnimator.IsFalling, Body.Velocity.Y < 0);
        else if (!justLanded)
        {
            canDoubleJump = false;
            particleLand.Play();
            Play("SFX_Decorations_Removed");
        }
        justLanded = grounded;
        PetAnimator.Set(BigPetAnimator.Grounded, grounded);
        // The upward check keeps the trail, just stopped by a jump, from restarting before the pet
        // has left the ground.
        if (Body.IsOnGround && Body.Velocity.Y <= 0)
            particleTrail.Play();
    }

    void Touch(Collider other)
    {
        if (Runner.LivesManager.IsDead)
            return;
        // Anything that is not a spawnable matches no case, nor does an obstacle while the pet is
        // hurt or a coin or critter already taken.
        switch (other.Object.Find<RunnerSpawnable>())
        {
            case RunnerCoin { IsTaken: false } coin:
                coin.ExitSprill();
                Runner.ObtainablesManager.AddScore();
                Play("SFX_CoinsGet");
                break;
            case RunnerObstacle when !Runner.HurtStatus.IsHurt:
                PetAnimator.Fire(BigPetAnimator.Hit);
                rider?.Animator.Play(RunnerRider.Hit, restart: true);
                Runner.HurtStatus.HurtPlayer();
                Play("SFX_RunnerHit");
                break;
            case RunnerCritter { IsTaken: false } critter:
                critter.DespawnCritter();
                GameManager.QuestManager.UpdateQuestProgress(Quest.FindCritters, 1);
                Runner.ObtainablesManager.AddCritter(critter);
                Play("SFX_Sprill_Tap");
                break;
        }
    }
}
