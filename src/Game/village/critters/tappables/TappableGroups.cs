/*
 * Builds the stray spool and pebbling activities, each with its own saved count and date. Both
 * factories set up a controller and pass it to Strew, which wraps it in an activity and defers
 * making the pieces until that activity is furnished. Piece then ties each figure to the
 * controller, so that a tap is paid and counted there.
 */
namespace Sprillholm;

/// <summary>The activities that strew the lane with things to pick up, and what each of them saves.</summary>
[SaveVariables]
public static class TappableGroups
{
    public static readonly PersistentVariable<int> SpoolsTapped = new("Tappables", "StraySpools_Count", 0);
    public static readonly PersistentVariable<DateTime> SpoolsDate = new("Tappables", "StraySpools_Date");
    public static readonly PersistentVariable<int> PebblingsTapped = new("Tappables", "Pebblings_Count", 0);
    public static readonly PersistentVariable<DateTime> PebblingsDate = new("Tappables", "Pebblings_Date");

    /// <summary>
    /// Both groups get this many pieces. The spools have exactly five places, while the pebblings
    /// merely begin on the first five of their fourteen.
    /// </summary>
    const int Pieces = 5;

    // A trail that leads from the first house to the market.
    static readonly float[] SpoolPlaces = [1.6f, -4.6f, -11.4f, -20.4f, -30];

    // West to east, so that the first five are within the reach of a town of one house.
    static readonly float[] PebblingPlaces = [-11.4f, -4.6f, 1.6f, 14.6f, 22, 31, 37, 44, 47, 53, 58, 61, 66, 72];

    [Resource("Activities/StraySpools")]
    static NActivityController StraySpools() =>
        Strew(
            new MultipleTappableController
            {
                CountVariable = SpoolsTapped,
                DateVariable = SpoolsDate,
                Currency = Currency.Threads,
                MinCurrency = 1,
                MaxCurrency = 2,
            },
            SpoolPlaces
        );

    [Resource("Activities/Pebblings")]
    static NActivityController Pebblings()
    {
        // The subclass is used because it moves its pieces to new places when a cycle is over; the
        // spools keep their fixed trail.
        var group = new CritterGroupController
        {
            CountVariable = PebblingsTapped,
            DateVariable = PebblingsDate,
            Currency = Currency.Pebbles,
            MinCurrency = 1,
            MaxCurrency = 1,
        };
        // Bare objects that only mark positions. Their order matters, since the controller draws
        // from the front of the list: three houses open the first 3 * 3 - 1 = 8, up to x = 44, and
        // five houses open all 14.
        group.SpawnLocations.AddRange(PebblingPlaces.Select(x => new SceneObject("Place").At(x, 0)));
        return Strew(group, PebblingPlaces).Containing(group.SpawnLocations);
    }

    static NActivityController Strew(MultipleTappableController group, float[] places)
    {
        var root = new NActivityController { interactionController = group };
        // A callback, because the picture comes from the activity's look. It has to run before the
        // group starts, which is when the pieces are counted.
        root.Furnish = activity =>
        {
            group.Tappables.AddRange(places.Take(Pieces).Select(x => Piece(group, activity.look.picture).At(x, 0)));
            root.Containing(group.Tappables);
        };
        return root.With(group);
    }

    static SceneObject Piece(MultipleTappableController group, Sprite? picture)
    {
        var figure = new SpriteRenderer(picture);
        var glints = new Particles("ui/sparkle")
        {
            Rate = 1.5f,
            PlaysWhenEnabled = true,
            Order = 1,
            Area = new(0.7f, 0.5f),
            Size = (0.15f, 0.3f),
            Speed = (0.1f, 0.3f),
            Colours = [Colour.White, Theme.Sun],
        };
        // Shared on purpose: the tappable plays the exit state on the same animator that is
        // attached to the piece below.
        var animator = FigureAnimators.ForProp(figure);
        return new IndividualTappable(group, animator, FigureInteractionController.ExitState)
            .Named("Piece")
            .With(
                animator,
                new SortingGroup { SortingLayer = SprillLayers.charactersSortingLayer },
                new Collider(1, 0.9f, 0, 0.3f),
                new KeptClearOfHud()
            )
            .Containing(figure, glints.At(0, 0.45f))
            .Object;
    }
}
