/*
 * Each template returns a bare root whose Furnish callback builds the visible figure later, when
 * the activity and its look are known. Visitor and Prop also wire the new animator into the
 * interaction controller they were given, so that taps and dialogue can drive the figure, while
 * Bystander has no such controller. Sprill joins the puppet, its belongings and its animator under
 * one "Graphic" node, and Puppet does the dressing.
 */
namespace Sprillholm;

/// <summary>The templates that turn an activity's <see cref="ActivityLook"/> into a figure in the village.</summary>
public static class ActivityFigures
{
    /// <summary>A sprill who talks when tapped. A seller's template adds its behaviour to this.</summary>
    public static NActivityController Visitor(CharacterInteractionController talker)
    {
        // The talker is attached at once, but its animators, portrait framing and tap particle are
        // set only in Furnish, so they are not ready before that.
        var root = new NActivityController { interactionController = talker };
        root.Furnish = activity =>
        {
            var graphic = Sprill(activity.look, out var animator);
            talker.activityAnimators = [animator];
            (talker.portraitOffset, talker.portraitCameraOrthographicSize) = (new(0, 1.25f), 0.85f);
            // Centred at half its height, the collider reaches from 0, the figure's origin, up to
            // 2.5.
            root.With(new Collider(1.2f, 2.5f, centreY: 1.25f))
                .Containing(
                    graphic.Containing(Bubble("villagers/puppet/bubble", 2.2f)),
                    talker.tapParticle = Sparkles()
                );
        };
        return root.With(talker);
    }

    /// <summary>A picture that can be tapped, and that shrinks away when it leaves.</summary>
    public static NActivityController Prop(FigureInteractionController taps, Func<ScenePart>? extra = null)
    {
        // The extra part is made inside Furnish and hangs under the graphic, so it moves with the
        // picture when the animator moves that. Without an extra, the picture stands alone.
        var root = new NActivityController { interactionController = taps };
        root.Furnish = activity =>
        {
            var picture = new SpriteRenderer(activity.look.picture);
            var graphic = Group("Graphic").Containing(picture, extra?.Invoke());
            taps.activityAnimators = [FigureAnimators.ForProp(graphic)];
            // The tap area follows the picture's own bounds with a little to spare, so a prop of
            // any size can be hit. Unlike a sprill's, the animator is not attached yet and has to
            // be added here.
            root.With(new Collider(picture.LocalBounds.Grown(0.15f)))
                .Containing(graphic.With(taps.activityAnimators[0]));
        };
        return root.With(taps);
    }

    /// <summary>The sprill of a look, dressed and facing its way.</summary>
    public static SprillPuppet Puppet(ActivityLook look)
    {
        // Facing left is a mirrored scale on the puppet alone. Belongings and bubble are its
        // siblings under the graphic, so they are not mirrored, and pictureOffset must already
        // suit the way the sprill faces.
        var puppet = SprillPuppet.Create(look.dresses).Scaled(look.facesLeft ? -1 : 1, 1);
        puppet.Sorting.SortingLayer = SprillLayers.charactersSortingLayer;
        if (look.hat is not null)
        {
            // Relies on the puppet having nodes named "Hat" and "HatSocket"; renaming either
            // breaks looks that bring a hat. Without a hat, both stay as the dresses left them.
            puppet.Object.FindNamed("Hat")!.Get<SpriteRenderer>().Sprite = look.hat;
            puppet.Object.FindNamed("HatSocket")!.At(0, look.hatLift);
        }
        return puppet;
    }

    /// <summary>A bobbing sign over a figure that says it is worth a tap.</summary>
    public static SortingGroup Bubble(Sprite sprite, float height)
    {
        var bubble = Group("Bubble", depth: -0.3f).At(0, height);
        return bubble.With(new InvitationBubble()).Containing(new SpriteRenderer(sprite));
    }

    [Resource("Activities/Visitor")]
    static NActivityController Visitor() => Visitor(new());

    [Resource("Activities/Attraction")]
    static NActivityController Attraction() =>
        Prop(new CharacterInteractionController(), () => Bubble("villagers/puppet/bubble", 2.3f));

    /// <summary>
    /// Takes no collider and no bubble. The animator is not needed by anyone here, but Sprill has
    /// attached it to the graphic, so the look's pose is still set up.
    /// </summary>
    [Resource("Activities/Bystander")]
    static NActivityController Bystander()
    {
        var root = new NBackgroundActivityController();
        root.Furnish = activity => root.Containing(Sprill(activity.look, out _));
        return root;
    }

    static SceneObject Sprill(ActivityLook look, out Animator animator)
    {
        var puppet = Puppet(look);
        var belongings = look.picture is null
            ? null
            : Group("Belongings", depth: 0.1f).At(look.pictureOffset).With(new SpriteRenderer(look.picture));
        var graphic = new SceneObject("Graphic").Containing(belongings, puppet);
        // Attached to the graphic and handed out in one step, so that a caller with an interaction
        // controller can register the very animator that moves this figure.
        return graphic.With(animator = FigureAnimators.ForSprill(graphic, puppet.Animator, look.pose));
    }

    static SortingGroup Group(string name, float depth = 0)
    {
        var group = new SortingGroup { SortingLayer = SprillLayers.charactersSortingLayer }.Named(name);
        group.Object.Depth = depth;
        return group;
    }

    /// <summary>
    /// Order 100 within the characters' layer draws the burst over figures of a lower order.
    /// </summary>
    static Particles Sparkles() =>
        new("ui/sparkle")
        {
            Burst = 6,
            SortingLayer = SprillLayers.charactersSortingLayer,
            Order = 100,
            Colours = [Colour.White, Theme.Sun],
        };
}
