/*
 * Commands that hand a named event to QvAnalyticsAdapter and then continue the block.
 * AnalyticsCommand holds the name and its summary, and the subclasses that send choose in OnEnter
 * whether parameters go along.
 */
namespace Sprillholm;

/// <summary>A command that names an analytics event.</summary>
public abstract class AnalyticsCommand : Command
{
    public Operand<string> eventName = "";

    public override Colour EditorColour => EditorColours.Service;

    /// <summary>
    /// When the value is empty, the key of the variable behind it is shown instead.
    /// </summary>
    public override string GetSummary() => eventName.Value == "" ? eventName.Variable?.Key ?? "" : eventName.Value;
}

/// <summary>Sends an event without parameters.</summary>
[Keyword(null, nameof(eventName))]
public sealed class SendSimpleAnalitic : AnalyticsCommand
{
    public override void OnEnter()
    {
        QvAnalyticsAdapter.SendEvent(eventName.Value);
        Continue();
    }
}

/// <summary>Sends an event with parameters, written "name:value, name:$variable".</summary>
[Keyword(null, nameof(eventName))]
public sealed class SendEventAnalitics : AnalyticsCommand
{
    public StringVariablesDictionary stringParameters = [];
    public IntVariablesDictionary intParameters = [];
    public FloatVariablesDictionary floatParameters = [];

    public override void OnEnter()
    {
        // Names must be unique across all three dictionaries: "level" among both the whole and the
        // real numbers makes ToDictionary throw before anything is sent.
        QvAnalyticsAdapter.SendEvent(
            eventName.Value,
            Named(stringParameters).Concat(Named(intParameters)).Concat(Named(floatParameters)).ToDictionary()
        );
        Continue();
    }

    /// <summary>
    /// Drops entries without a name, and turns values into objects so that the three types fit in
    /// one sequence.
    /// </summary>
    static IEnumerable<(string, object)> Named<T>(Dictionary<string, Operand<T>> parameters)
        where T : IComparable =>
        parameters.Where(entry => entry.Key != "").Select(entry => (entry.Key, (object)entry.Value.Value));
}

/// <summary>Holds an attribution event. No partner is connected, so nothing is sent.</summary>
[Keyword(null, nameof(eventName))]
public sealed class SendAttributionAnalitics : AnalyticsCommand
{
    public Operand<string> eventGoogleID = "";
    public Operand<string> eventAppleID = "";
    public StringVariablesDictionary partnerParameters = [];
}
