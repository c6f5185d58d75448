/*
 * Builds a villager's tree of scene objects in code and hands out copies by path. Create carries
 * in its Resource attribute the same path that Spawn gives to Templates, so the two must keep
 * sharing the Path constant. The drawn puppet hangs inside a swing object, and a hidden speech
 * bubble sits above it.
 */
namespace Sprillholm;

/// <summary>Builds a villager or tourist.</summary>
public static class SprillCharacterTemplate
{
    public const string Path = "Prefabs/Characters/SprillCharacter";

    /// <summary>
    /// Height of the point the puppet hangs from. The swing sits 1.3 up and the puppet 1.3 down
    /// inside it, so the puppet's origin lands back at 0 while the swing turns about the raised
    /// point.
    /// </summary>
    const float Scruff = 1.3f;

    public static SprillCharacterController Spawn(ScenePart parent) =>
        Templates.Get(Path).Spawn<SprillCharacterController>(parent);

    [Resource(Path)]
    static SprillCharacterController Create()
    {
        var character = new SprillCharacterController { holdOffset = new(0, -Scruff), lerpSpeed = 14 };
        character.Sorting.SortingLayer = SprillLayers.charactersSortingLayer;
        character.Sorting.Order = SprillCharacterController.StandingOrder;
        return character
            .With(
                character.Sorting,
                character.movement = new(character),
                character.body = new(0.9f, 1.6f, centreY: 0.8f) { Priority = 2 }
            )
            .Containing(
                character.swing = new SceneObject("Swing")
                    .At(0, Scruff)
                    .Containing(character.puppet = SprillPuppet.Create().At(0, -Scruff)),
                character.dialogGlobe = Bubble().At(0, 2.05f).Hidden()
            );
    }

    static SceneObject Bubble()
    {
        var bubble = new SpriteRenderer("villagers/puppet/bubble") { Order = 1 };
        var bob = new AnimationState("Bob", 1.4f, t => bubble.At(0, 0.05f * Maths.Wave(t))) { Loops = true };
        return new SceneObject("DialogGlobe", new Animator(bob), new Collider(0.7f, 0.9f, centreY: 0.1f)).Containing(
            bubble
        );
    }
}
