namespace Sprillholm;

/// <summary>The sky, the clouds and two ranges of hills behind the town.</summary>
public static class Backdrop
{
    const int Clouds = 20;
    const float CloudCircuit = 80;

    /// <summary>The hours under a night sky; the visitors who talk of the night keep to them too.</summary>
    public static NTimeModifier Night
    {
        get
        {
            var night = new NTimeModifier();
            night.AddHours(0, 5);
            night.AddHours(19, 23);
            return night;
        }
    }

    public static NTimeModifier Day
    {
        get
        {
            var day = new NTimeModifier();
            day.AddHours(6, 18);
            return day;
        }
    }

    public static ParallaxBackground Create()
    {
        var day = new SceneObject("Day").Containing(
            new SpriteRenderer("village/backdrop/sky") { Size = new(110, 30) }.At(0, -1.5f),
            new SpriteRenderer("village/backdrop/sun").At(-8.8f, 6.2f).Scaled(0.9f)
        );
        var night = new SceneObject("Night").Containing([
            new SpriteRenderer("village/backdrop/sky-night") { Size = new(110, 30) }.At(0, -1.5f),
            .. Enumerable.Range(-3, 7).Select(tile => new SpriteRenderer("village/backdrop/stars").At(tile * 8, 9)),
            new SpriteRenderer("village/backdrop/moon").At(8.8f, 6.6f).Scaled(0.9f),
        ]);
        var gradient = new SceneObject("Gradient").Containing(
            day,
            night,
            new TimeSpecificDecorationElement(Day, day),
            new TimeSpecificDecorationElement(Night, night)
        );
        var lineArt = new SceneObject("LineArt").Containing([
            .. Enumerable.Range(0, Clouds).Select(Cloud),
            .. Range("hills-far", 1.9f, -3, 3, -1.1f),
        ]);
        // Dusk settles on the hills as well as the sky, but not on the town in front of them.
        var dusk = new SpriteRenderer("village/backdrop/night-wash") { Size = new(110, 30) }.At(0, -1.5f);
        var midground = new SceneObject("Midground").Containing([
            .. Range("hills-near", 1.45f, -4, 4, -1.3f),
            dusk,
            new TimeSpecificDecorationElement(Night, dusk.Object),
        ]);

        return new ParallaxBackground(gradient, lineArt, midground)
        {
            parallaxMultiplier = [new(0.96f, 0.12f), new(0.7f, 0.1f), new(0.4f, 0.05f)],
        }
            .With(new SortingGroup { Order = TownOrder.Sky })
            .Containing(gradient, lineArt, midground);
    }

    static IEnumerable<ScenePart> Range(string picture, float scale, int firstTile, int lastTile, float y)
    {
        var hills = Sprite.Get($"village/backdrop/{picture}");
        for (var tile = firstTile; tile <= lastTile; tile++)
            yield return new SpriteRenderer(hills)
                .Scaled(scale)
                .At(tile * (hills.WorldSize.X * scale - Landscape.TileOverlap), y);
    }

    static SpriteRenderer Cloud(int index)
    {
        // Stepping by the golden ratio spreads the clouds evenly; most of them fly low, where the player looks.
        var (start, height) = ((0.28f + index * 0.618f) % 1, 6.2f + MathF.Pow(index / (float)Clouds, 2) * 13);
        var cloud = new SpriteRenderer($"village/backdrop/cloud-{index % 3 + 1}");
        var drift = new AnimationState(
            "Drift",
            520 + index % 4 * 110,
            t => cloud.At(((start + t) % 1 - 0.48f) * CloudCircuit, height)
        )
        {
            Loops = true,
        };
        return cloud.With(new Animator(drift));
    }
}
