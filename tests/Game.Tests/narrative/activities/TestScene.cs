namespace Sprillholm.Game.Tests;

/// <summary>Stands made-up activities in for the village's own.</summary>
static class TestScene
{
    public static NSceneData Village => NActivityDatabase.Scenes[0];

    public static void Empty() => Village.activities.Clear();

    /// <summary>One that may appear at any time, with a speaker for each letter of <paramref name="cast"/>.</summary>
    public static NActivityData Add(string cast = "")
    {
        NActivityData activity =
            cast == ""
                ? new NBasicActivityData()
                : new NCharacterActivityData { characters = [.. cast.Select(letter => $"{letter}")] };
        activity.id = 1900 + Village.ActivityCount;
        activity.exclusions.timeInterval = new([new(new(0, 23))]);
        Village.Add(activity);
        return activity;
    }

    /// <summary>Every different cast that many draws give, as the activities' places in the scene.</summary>
    public static List<string> Casts() =>
        [
            .. Enumerable
                .Range(0, 100)
                .Select(_ =>
                    string.Concat(
                        SimpleActivityLoader.FilterSceneActivities().Select(activity => activity.id - 1900).Order()
                    )
                )
                .Distinct()
                .Order(),
        ];
}
