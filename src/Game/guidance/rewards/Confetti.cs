/*
 * Builds the particle emitters that celebration screens place in their scenery. Burst and Rain
 * both start from Paper, which fixes the look, and add only their own motion, while Sparkles is
 * set up separately. Each call makes a new emitter, so screens share no particle state.
 */
namespace Sprillholm;

/// <summary>Paper and glitter for the interface, measured in canvas units.</summary>
public static class Confetti
{
    /// <summary>Throws a handful at each <see cref="Particles.Play"/>.</summary>
    public static Particles Burst()
    {
        // Unlike Rain, this leaves PlaysWhenEnabled unset, so the caller must start it, as the
        // popups do from an animation event.
        var paper = Paper();
        (paper.Burst, paper.Speed, paper.Life, paper.Gravity, paper.Drag) = (
            46,
            (700, 1900),
            (0.9f, 1.6f),
            new(0, -900),
            2.4f
        );
        return paper;
    }

    /// <summary>Drifts down across the whole screen.</summary>
    public static Particles Rain()
    {
        var paper = Paper();
        (paper.Rate, paper.Speed, paper.Life, paper.Direction, paper.Area) = (
            9,
            (170, 300),
            (4, 5.5f),
            (255, 285),
            new(2100, 0)
        );
        paper.PlaysWhenEnabled = true;
        return paper;
    }

    /// <summary>Twinkles all over a square.</summary>
    public static Particles Sparkles(float size) =>
        new("ui/sparkle")
        {
            Rate = 7,
            PlaysWhenEnabled = true,
            RealTime = true,
            Area = new(size),
            Speed = (5, 30),
            Size = (30, 64),
            Life = (0.6f, 1.1f),
        };

    static Particles Paper() =>
        new("rewards/confetti-strip", "rewards/confetti-dot", "rewards/confetti-curl")
        {
            Colours = [Theme.Sun, Theme.Coral, Theme.Rose, Theme.Leaf, Theme.Sky, Theme.Cream],
            Size = (26, 44),
            Spin = (-320, 320),
            SizeOverLife = new((0, 0.6f), (0.1f, 1), (1, 0.9f)),
        };
}
