namespace Sprillholm;

/// <summary>The source under the game clock: the device's local time, unless a time is simulated.</summary>
public static class CastleTime
{
    const int FirstHourOfDay = 8;

    static DateTime? simulatedCastleTime;

    public static DateTime Now => simulatedCastleTime ?? CurrentTime;

    public static DateTime CurrentTime => Device.Now;

    /// <summary>Days since 1899-12-30.</summary>
    public static int Today => (int)CurrentTime.ToOADate();

    /// <summary>Days since 1899-12-30, where a day begins in the morning.</summary>
    public static int Day => (int)Now.AddHours(-FirstHourOfDay).ToOADate();

    public static void SetSimulatedTime(DateTime time) => simulatedCastleTime = time;
}
