namespace Vorn_Framework;

/// <summary>The unit of a <see cref="TimeObject"/>.</summary>
public enum TimeObjectType
{
    Miliseconds,
    Seconds,
    Minutes,
    Hours,
    Days,
}

/// <summary>A duration as content writes it: a number and a unit.</summary>
public sealed class TimeObject(double value, TimeObjectType type)
{
    public double value = value;
    public TimeObjectType type = type;

    public TimeSpan TimeSpan =>
        type switch
        {
            TimeObjectType.Miliseconds => TimeSpan.FromMilliseconds(value),
            TimeObjectType.Seconds => TimeSpan.FromSeconds(value),
            TimeObjectType.Minutes => TimeSpan.FromMinutes(value),
            TimeObjectType.Hours => TimeSpan.FromHours(value),
            TimeObjectType.Days => TimeSpan.FromDays(value),
            _ => TimeSpan.Zero,
        };

    public static implicit operator TimeSpan(TimeObject time) => time.TimeSpan;
}
