/*
 * Creates the runner's managers, wires them to each other and lays them out with the scenery. The
 * camera and the pet's figure come first because several managers are built around them.
 * RunnerManagers then receives the whole set, and the returned parts give each component its place
 * in the scene. Pet and Dust are helpers that assemble the running pet and its particles.
 */
namespace Sprillholm;

/// <summary>Builds the runner's scene: a meadow whose path is at height 0, with the pet running on the spot.</summary>
public static class RunnerScene
{
    public const string Name = "ExpeditionRunner";
    /// <summary>
    /// RunnerMovement shifts 1 by this number to get its ground mask, so the Ground collider must
    /// stay on this layer for the pet to land and jump.
    /// </summary>
    public const int GroundLayer = 7;

    /// <summary>How far from the middle things come and go: out of sight even on a very wide screen.</summary>
    public const float Edge = 13;

    /// <summary>
    /// The ground collider shares this position and is only 2 wide, so the two have to move
    /// together.
    /// </summary>
    const float PetX = -4.6f;

    [SceneBuilder(Name)]
    static IEnumerable<ScenePart> Build()
    {
        var camera = new Camera { Background = Theme.Sky }
            .Named("RunnerCamera")
            .At(0, 3.2f)
            .With(new SoundListener());
        // One figure is shared: the movement animates it, and the hurt status flashes its sorting
        // group.
        var figure = BigPetPuppet.Create();
        var runner = new RunnerManagers
        {
            LivesManager = new(),
            RunnerMovement = Pet(figure),
            ObtainablesManager = new(),
            Spawner = new(),
            Timer = new(),
            Parallax = new(),
            HurtStatus = new(figure.Sorting),
            CameraManager = new(camera),
            DifficultyManager = new(),
            PopUp = new PopupNavigationController().Named("Popups").Stretched(),
            Hud = new(),
        };
        // Managers without a place of their own are attached to the runner, while the parallax,
        // spawner and pet sit in the meadow and the HUD and popups on the canvas. The despawner is
        // centred at -15 and is 4 wide, so it spans -17 to -13 and its near side lies exactly at
        // the edge.
        return
        [
            runner.With(
                runner.LivesManager,
                runner.ObtainablesManager,
                runner.Timer,
                runner.HurtStatus,
                runner.CameraManager
            ),
            camera,
            // For the rider picker, since the village and its booth are unloaded.
            SprillCharacterCapture.Create(),
            new SceneObject("Meadow").Containing(
                new SpriteRenderer("runner/sky") { Order = -50, Size = new(Edge * 2, 13) }.At(0, 5.5f),
                new SpriteRenderer("runner/sun") { Order = -45 }.At(4.6f, 6.5f),
                runner.Parallax,
                new Collider(2, 2, PetX, -1).Named("Ground").OnLayer(GroundLayer),
                new RunnerDespawner().With(new Collider(4, 40)).At(-Edge - 2, 0),
                runner.Spawner,
                runner.RunnerMovement.At(PetX, 0)
            ),
            new Canvas(CanvasSpace.Camera) { Camera = camera }.Containing(runner.Hud, runner.PopUp),
        ];
    }

    static RunnerMovement Pet(BigPetPuppet figure)
    {
        var pet = new RunnerMovement(figure)
        {
            particleTrail = Dust(burst: 0, direction: (150, 180)),
            particleLand = Dust(burst: 9, direction: (10, 170)),
            particleDoubleJump = new("ui/sparkle")
            {
                Burst = 12,
                Trails = true,
                Direction = (180, 360),
                Speed = (2, 4),
                Drag = 3,
                Colours = [Theme.Sun, Colour.White],
            },
        };
        // The trail has no burst, so this rate alone feeds it; the landing dust is the reverse, 9
        // at once.
        pet.particleTrail.Rate = 12;
        // Above the dust's order of 5, so the pet is drawn in front of it.
        figure.Sorting.Order = 10;
        // Smaller than the figure, so that a brush with an ear or the tail costs nothing.
        return pet.With(pet.Body, new Collider(1.1f, 1.7f, 0.1f, 0.9f), new RunnerPetSFX(figure.Animator))
            .Containing(
                figure.Scaled(0.7f),
                pet.particleTrail.At(-0.7f, 0.1f),
                pet.particleLand,
                pet.particleDoubleJump
            );
    }

    static Particles Dust(int burst, (float, float) direction) =>
        new("runner/dust")
        {
            Burst = burst,
            Direction = direction,
            Speed = (1.5f, 3.5f),
            Life = (0.3f, 0.5f),
            Size = (0.2f, 0.45f),
            Trails = true,
            Order = 5,
        };
}
