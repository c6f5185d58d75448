/*
 * Keeps one random block, shared by the scenes, whose seed lasts to the next full hour or until it
 * is forced anew. A scene change calls Initialize, which lets the block check its age before a
 * cast is drawn from Stream. When the seed is renewed, the saved data of every scene in the
 * catalogue is reset, so that old draws aren't mixed with the new seed. State holds the results of
 * the filter steps and the scene object that bars random activities.
 */
namespace Sprillholm;

public sealed partial class NSceneController
{
    /// <summary>The hour's seed, from which every scene draws its cast.</summary>
    public static partial class RuntimeData
    {
        /// <summary>
        /// CheckForSceneReload tests this before LeftTimeForGeneration, because Stream throws until
        /// a first load has set the block.
        /// </summary>
        public static bool Initialized { get; private set; }
        public static bool SeedChangedInLastLoad { get; private set; }
        public static int GenerationSeed => Stream.Seed;
        public static TimeSpan LeftTimeForGeneration => Stream.LeftTimeForRegeneration;

        public static TarvelRandom.Block Stream =>
            TarvelRandom.GetBlock(ActivitiesRandomBlockKey)
            ?? throw new InvalidOperationException("No narrative scene has been loaded yet.");

        public static void Initialize()
        {
            Initialized = true;
            CheckForSeedRegeneration(forceReload: false);
        }

        public static void RegenerateSeed() => CheckForSeedRegeneration(forceReload: true);

        /// <summary>A new seed wipes what the scenes have saved.</summary>
        public static void CheckForSeedRegeneration(bool forceReload)
        {
            // Having no time left is what renews the seed, so a forced reload reports zero;
            // otherwise the time is counted from the date that the block passes in.
            TarvelRandom.SetBlock(
                new(
                    ActivitiesRandomBlockKey,
                    last => forceReload ? TimeSpan.Zero : UntilFullHour(last, BlocksBetweenSeedRegeneration),
                    out var renewed
                )
            );
            SeedChangedInLastLoad = renewed;
            if (renewed)
                NActivityDatabase.Scenes.ForEach(scene => scene.runtimeData.ResetData(forceReload));
        }

        /// <summary>
        /// From 14:20 with one hour this gives 60 - 20 = 40 minutes, thus 15:00; from exactly 14:00
        /// it gives the whole hour.
        /// </summary>
        internal static TimeSpan UntilFullHour(DateTime from, int hours) =>
            TimeSpan.FromHours(hours) - TimeSpan.FromTicks(from.Ticks % TimeSpan.TicksPerHour);

        /// <summary>What the last load decided, step by step, for inspection.</summary>
        public static class State
        {
            static readonly Dictionary<FilterType, FilteredActivitiesResult> filterResults = [];

            public enum FilterType
            {
                Unlocked,
                Tutorial,
                PrioritizedByDate,
                ShowProbability,
                CharacterGroupType,
                Shuffle,
                SameCharacters,
                Showable,
                RequiredCharacters,
                FullResult,
            }

            /// <summary>The scene object that allows only forced activities, if any does.</summary>
            public static NSceneObject? RandomActivitiesSceneObjectExcluder { get; set; }
            public static bool RandomActivitiesExcluded => RandomActivitiesSceneObjectExcluder is not null;

            /// <summary>
            /// Copies both lists, so a caller that goes on changing its own can't alter the record.
            /// A later result of the same type replaces it.
            /// </summary>
            public static void SetFilterResult(
                FilterType type,
                List<ActivitiesFilter.Activity> candidates,
                List<ActivitiesFilter.Activity> removed
            ) => filterResults[type] = new([.. candidates], [.. removed]);

            public static FilteredActivitiesResult? GetFilterResult(FilterType type) =>
                filterResults.GetValueOrDefault(type);

            public sealed record FilteredActivitiesResult(
                List<ActivitiesFilter.Activity> Candidates,
                List<ActivitiesFilter.Activity> Removed
            );
        }
    }
}
