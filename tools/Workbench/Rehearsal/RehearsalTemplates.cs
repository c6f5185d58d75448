/*
 * Registers factories for the two backdrops, the two stage actors, the bench and the host, under
 * the paths that Rehearsal puts into its data. Scenery lays pictures out in rows at different
 * depths. Actor joins a puppet to animators for entering, leaving and emotes once its activity is
 * known. Tapping a Host leads back to Rehearsal, which plays its script.
 */
namespace Sprillholm.Workbench;

/// <summary>The scenery and the figures of the <see cref="Rehearsal"/>, made of the village's pictures.</summary>
static class RehearsalTemplates
{
    public static void Register()
    {
        Templates.Register("Rehearsal/Orchard", () => Scenery("apple-tree", "blossom-tree", "tulips"));
        Templates.Register("Rehearsal/Wood", () => Scenery("pine", "poplar", "toadstools"));
        Templates.Register("Rehearsal/Lumik", () => Actor("Lumik", Theme.Teal));
        Templates.Register("Rehearsal/Norbo", () => Actor("Norbo", Theme.Coral));
        Templates.Register("Rehearsal/Bench", () => ActivityFigures.Prop(new CharacterInteractionController()));
        Templates.Register("Rehearsal/Host", () => ActivityFigures.Visitor(new Host()));
    }

    /// <summary>
    /// Rows run from the farthest, at depth 16, to the nearest, at -2.5. The ground's gap is the
    /// width of its own picture less the overlap, so that neighbouring tiles leave no seam; one
    /// renderer is made only to measure it.
    /// </summary>
    static NGenericSceneRootObject Scenery(string near, string far, string underfoot)
    {
        // Places 13 pieces, for index -6 to 6, each half a gap off the grid so that none stands at
        // x 0. A gap of 4.4 gives positions from -24.2 to 28.6, the middle two at -2.2 and 2.2.
        static IEnumerable<SpriteRenderer> Row(string picture, float gap, float y, float depth) =>
            Enumerable
                .Range(-6, 13)
                .Select(index =>
                {
                    var piece = new SpriteRenderer($"village/{picture}");
                    piece.Object.Place = new((index + 0.5f) * gap, y, depth);
                    return piece;
                });

        // The ground is an upright card, so each row stands a little lower to meet its edge.
        return new NGenericSceneRootObject().Containing([
            .. Row("backdrop/hills-near", 13.9f, -1.6f, 16),
            .. Row($"scenery/{far}", 4.4f, -1.2f, 10),
            .. Row(
                "backdrop/ground",
                new SpriteRenderer("village/backdrop/ground").LocalBounds.Width - Landscape.TileOverlap,
                -0.2f,
                2
            ),
            .. Row($"scenery/{near}", 7.5f, -0.3f, 1.9f),
            .. Row($"scenery/{underfoot}", 2.6f, -1.5f, -2.5f),
        ]);
    }

    static NActorActivityController Actor(string name, Colour colour)
    {
        var actor = new NActorActivityController
        {
            character = NarrativeAssets.Characters.Find(name),
            characterNarrativeColor = colour,
        };
        // The puppet is made in this callback because its look comes with the activity, which the
        // factory does not have yet.
        actor.Furnish = activity =>
        {
            var puppet = ActivityFigures.Puppet(activity.look);
            var hearts = new SpriteRenderer("villagers/props/hearts")
            {
                SortingLayer = SprillLayers.charactersSortingLayer,
            }.At(0.6f, 2);
            // Offstage leaves the puppet fully transparent. The other two states carry the names
            // that TarvelActorSay defines and fade the puppet in or out as they are entered.
            var body = new Animator(
                new("Offstage", 0, _ => puppet.Sorting.Tint = Colour.Clear),
                new(TarvelActorSay.ActorEnter) { Entered = () => Fade(puppet, 1) },
                new(TarvelActorSay.ActorExit) { Entered = () => Fade(puppet, 0) }
            );
            // An emote without a variant for the standing pose gets no state. The others get one
            // named by their ID, which passes the request on to the puppet's own animator.
            foreach (var emote in EmoteData.All)
                if (emote.VariantFor(SprillCharacterPoses.Standing) is { } variant)
                    body.Add(new(emote.ID) { Entered = () => puppet.Animator.Play(variant.AnimatorState) });
            // The hearts have an animator of their own, so they can show over whatever the body is
            // doing.
            var face = new Animator(
                new("Calm", 0, _ => hearts.Alpha = 0),
                new("Fond", 0.3f, share => hearts.Alpha = share)
            );
            (actor.characterAnimator, actor.overlayAnimators) = (body, [face]);
            actor.With(body).Containing(puppet, hearts.With(face));
        };
        return actor;
    }

    /// <summary>
    /// Starts from the present alpha, so a fade that cuts another short goes on without a jump. The
    /// tint is set to white at each step, so only the alpha of the earlier colour carries over.
    /// </summary>
    static void Fade(SprillPuppet puppet, float to) =>
        Motion.Value(
            puppet,
            puppet.Sorting.Tint.A,
            to,
            0.3f,
            alpha => puppet.Sorting.Tint = Colour.White.WithAlpha(alpha)
        );

    /// <summary>Starts the play when it is tapped.</summary>
    sealed class Host : CharacterInteractionController
    {
        public override void CallFlowChart() => Rehearsal.Play();
    }
}
