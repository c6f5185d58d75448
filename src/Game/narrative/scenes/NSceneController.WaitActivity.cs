/*
 * Puts one activity in place of the ordinary scenes, by a stored record that scene loads consult.
 * Overwrite writes the record and puts the time limits on the activity itself; EndOverwrite only
 * marks the record as ended. ActivityData joins the two, and the scene manager reads it on a scene
 * change, so neither call alters the scene that is up.
 */
namespace Sprillholm;

public sealed partial class NSceneController
{
    public static partial class RuntimeData
    {
        /// <summary>An activity that takes the place of every scene until its time is up and its wait has been ended.</summary>
        public static class OverwrittenWaitActivity
        {
            /// <summary>
            /// Both conditions must be met before it gives way. Set at 10:00 for two hours and
            /// ended at 11:00, it holds until 12:00; if not ended, it still holds at 12:30 with no
            /// time left.
            /// </summary>
            public static NActivityData? ActivityData =>
                StoredText.Read<Data>(Stored) is var data
                && NActivityDatabase.GetActivityById(data.id) is { } activity
                && (!data.end || TimeLeftOf(activity) > TimeSpan.Zero)
                    ? activity
                    : null;

            public static TimeSpan LeftWaitTime => ActivityData is { } activity ? TimeLeftOf(activity) : TimeSpan.Zero;

            static string Stored
            {
                get => ActivityVariables.OverwrittenWaitActivityData.Value;
                set => ActivityVariables.OverwrittenWaitActivityData.Value = value;
            }

            public static bool Overwrite(int id, TimeSpan durationFromNow) =>
                Overwrite(id, NTimeManager.CurrentTime, NTimeManager.CurrentTime + durationFromNow);

            public static bool Overwrite(int id, DateTime startDate, DateTime endDate)
            {
                // The pattern also fails for an unknown id, which is logged and refused in the
                // same way.
                if (
                    NActivityDatabase.GetActivityById(id)
                    is not { exclusions.appearMode: ActivityAppearMode.OnlyShowThis } activity
                )
                {
                    Log.Error(
                        $"Activity {id} doesn't has AppearMode set to OnlyShowThis, set first them for overwrite as wait activity."
                    );
                    return false;
                }
                activity.exclusions.AppearDateRange = new(startDate, endDate);
                // The new record has end at false, so overwriting again cancels an earlier end.
                Stored = RecordJson.Write(new Data { id = id });
                return true;
            }

            public static void EndOverwrite()
            {
                if (ActivityData is { } activity)
                    Stored = RecordJson.Write(new Data { id = activity.id, end = true });
            }

            public static void ResetData() => Stored = "";

            static TimeSpan TimeLeftOf(NActivityData activity) =>
                TimeSpan.FromTicks(
                    Math.Max(0, (activity.exclusions.AppearDateRange.EndDate - NTimeManager.CurrentTime).Ticks)
                );

            sealed class Data
            {
                public int id;
                public bool end;
            }
        }
    }
}
