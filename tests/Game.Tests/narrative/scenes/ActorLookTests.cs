/*
 * Checks how a visual configuration changes an actor's renderers, and how extra objects are hung
 * on them and removed. A chunk finds its renderer through `targetObjectName`, and the influence
 * mask, together with the part's name, decides which of its values are applied. The first test
 * lists every visible change as a word and compares the whole list, so an unwanted change fails as
 * surely as a missing one. The second registers its own assets and loads looks by name.
 */
using Mask = Sprillholm.BodyConfigMask;

namespace Sprillholm.Game.Tests;

public class ActorLookTests
{
    /// <summary>
    /// Flags can narrow each other: with `ClothHat` set, plain "Cloth" is left alone and only
    /// "Cloth_hat_" changes, and adding `Hair` to `Sprite` leaves "Sprite_Flag" untouched. `Naked`
    /// takes the sprite away without hiding the part.
    /// </summary>
    [Theory]
    [InlineData("Sprite_Flag", Mask.Sprite, "hidden sprite order colour place")]
    [InlineData("Sprite_Flag", Mask.Sprite | Mask.Hair, "")]
    [InlineData("Hair", Mask.HairWithoutColor, "hidden sprite place")]
    [InlineData("Hair", Mask.HairColor, "colour")]
    [InlineData("HairSkin", Mask.Hair | Mask.Skin, "hidden colour")]
    [InlineData("Cloth", Mask.Cloth | Mask.ClothHat, "")]
    [InlineData("Cloth_hat_", Mask.Cloth | Mask.ClothHat, "hidden sprite order place scale")]
    [InlineData("Cloth", Mask.Cloth | Mask.Naked, "bare")]
    [InlineData("Cloth", Mask.ClothLayeredSortingOnly | Mask.ClothLayeredPositionOnly, "order place")]
    [InlineData("Item_Cup", Mask.Item, "sprite order place scale")]
    [InlineData("FaceDeco_Mole", Mask.FaceDeco, "sprite order place")]
    public void ALookChangesOnlyWhatItsFlagsAllow(string partName, Mask influence, string expected) =>
        Sandbox.Run(() =>
        {
            Sprite worn = "icons/hat";
            var part = new SpriteRenderer("icons/star").Named(partName);
            // Each value differs from what the part starts with, so any that gets through is
            // noticed. The chunk doesn't set visibility, and "hidden" in the expected lists comes
            // from that.
            var chunk = new VisualConfigurationChunkData
            {
                targetObjectName = partName,
                sprite = worn,
                sortingOrder = 3,
                color = Theme.Sun,
                positionOffSet = Vector3.One,
                localScale = new(2),
            };
            new NActorActivityController()
                .Containing(part)
                .LoadVisualConfig(new() { influence = influence, configurationChunks = [chunk] });

            (bool Happened, string Name)[] changes =
            [
                (!part.Enabled, "hidden"),
                (part.Sprite is null, "bare"),
                (part.Sprite == worn, "sprite"),
                (part.Order == 3, "order"),
                (part.Tint == Theme.Sun, "colour"),
                (part.Object.Position != default, "place"),
                (part.Object.Scale.X == 2, "scale"),
            ];
            // The words come in the order of the array above, so the expected strings must keep
            // that order.
            Assert.Equal(
                expected,
                string.Join(' ', changes.Where(change => change.Happened).Select(change => change.Name))
            );
        });

    [Fact]
    public void ExtrasOfANamedLookStandInTheWorldAndPileUpUntilCleaned() =>
        Sandbox.Run(() =>
        {
            Assets.Register(
                "ActorConfigurations/Trial",
                () =>
                    new ActorVisualConfiguration
                    {
                        character = "Lumik",
                        configurationsData = [new() { configName = "Bow" }],
                    }
            );
            // The last part of this path matches the `configName` above; the chunks live here,
            // apart from the list of names.
            Assets.Register(
                "ActorConfigurationsData/Trial/Bow",
                () =>
                    new CharacterVisualConfigurationData
                    {
                        configurationChunks =
                        [
                            new()
                            {
                                targetObjectName = "Hair",
                                extraObjects = [new() { positionOffSet = new(1, 2, 0) }],
                            },
                        ],
                    }
            );
            var hair = new SpriteRenderer().Named("Hair").At(5, 5);
            var actor = new NActorActivityController { character = NarrativeAssets.Characters.Find("Lumik") }
                .Containing(hair)
                .Spawn();
            // "Unknown" matches no configuration and must neither throw nor disturb what is
            // already there.
            foreach (var name in new[] { "Bow", "Unknown", "Bow" })
                actor.LoadConfigurationByName(name);
            // Loading "Bow" twice leaves two extras, since a new look doesn't clear the earlier
            // one. Each is at the bare offset (1, 2), without the hair's own (5, 5) added.
            Assert.Equal([new(1, 2), new(1, 2)], hair.Object.Children.Select(extra => extra.Position));

            actor.CleanRenderersChilds();
            // The extras are checked only after a frame has passed, which gives their removal time
            // to finish.
            Headless.Step();
            Assert.Empty(hair.Object.Children);
        });
}
