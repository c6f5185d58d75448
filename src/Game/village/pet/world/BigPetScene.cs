/*
 * Prepares the pet's house and defines how the pet is put together. Build creates the pets manager
 * and the house, hangs both in the village world and caches the pet's popup, but makes no pet.
 * CreatePet, tied to ControllerPath by its attribute, joins puppet, movement, controller and
 * colliders.
 */
namespace Sprillholm;

/// <summary>Builds the pet's house in the village, and the pet that lives in it.</summary>
public static class BigPetScene
{
    public const string ControllerPath = "Prefabs/Characters/BigPetController";

    /// <summary>The middle of the pet house's doorstep.</summary>
    public static readonly Vector2 HousePosition = new(8.4f, -0.1f);

    const float ScruffHeight = 2;

    public static void Build(VillageLayout village)
    {
        var pets = village.Managers.bigPetsManager = new()
        {
            lockedHouse = "pet/house-locked",
            unlockedHouse = "pet/house",
        };
        pets.petHouse = new(pets.lockedHouse) { Order = TownOrder.Site };
        // Half of RoomWidth lies on either side of the house, so the pet may stand from 8.1 to 8.7
        // while the parents sit at the origin.
        pets.bigPetHouse = new() { BottomArea = new SceneObject("BottomArea").At(0, -0.2f), RoomWidth = 0.6f };
        pets.bigPetHouse.At(HousePosition)
            .With(pets.petHouse, new Collider(4, 5, 0, 1.7f))
            .Containing(pets.bigPetHouse.BottomArea);

        village.World.Containing(pets.Containing(pets.bigPetHouse));
        village.CachePopup(BigPetPopup.Name);
    }

    [Resource(ControllerPath)]
    static BigPetController CreatePet()
    {
        // The controller takes this movement, which in turn finds the controller through
        // Object.Get, so both must end up on the same object.
        var (figure, movement) = (BigPetPuppet.Create(), new BigPetMovement());
        var pet = new BigPetController(figure, movement)
        {
            holdOffset = new(0, -ScruffHeight),
            lerpSpeed = 7,
            hearts = new("pet/heart")
            {
                Burst = 12,
                Order = 1,
                Area = new(2, 0.8f),
                Direction = (40, 140),
                Speed = (0.8f, 2),
                Size = (0.25f, 0.5f),
                Life = (0.9f, 1.5f),
            },
            pettingHand = new SpriteRenderer("icons/hand") { Order = 2, Size = new(0.8f) }
                .Named("PettingHand")
                .Hidden()
                .Object,
        };

        // The whole body can touch two rooms at once, so its middle alone decides where it lands.
        var middle = new Collider(0.3f, 0.3f).Named("Middle").At(0, 1.5f);
        middle.Stayed.Add(pet.OnOverlap);

        // Visual's 2 up and the figure's 2 down cancel out, so the figure stays at the pet's
        // origin while Visual's own origin lies at scruff height.
        return pet.With(movement, pet.Sorting, new Collider(3, 3, 0, 1.5f))
            .Containing(
                new SceneObject("Visual").At(0, ScruffHeight).Containing(figure.At(0, -ScruffHeight)),
                middle,
                pet.hearts.At(0, 2.4f),
                pet.pettingHand
            );
    }
}
