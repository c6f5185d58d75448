/*
 * Writes a name and a date to the save store when the scene starts, and logs the values before and
 * after. It listens to the name's change event for as long as the component lives, and key-pad 0
 * resets the day count.
 */
namespace Sprillholm;

/// <summary>Tries the save store by writing to it, so it belongs on a scratch profile.</summary>
[SaveVariables]
public sealed class TestSaveManager : Component
{
    public static readonly PersistentVariable<string> Name = new(
        "c3ef3f30-2d12-47bb-824d-eb53d1d46b3a",
        "User",
        "Name",
        ""
    );
    public static readonly PersistentVariable<int> Days = new(
        "3d69df4e-4e87-4b92-b3c0-9a9848945ee3",
        "User",
        "Days",
        0
    );

    protected override void OnStarted()
    {
        Log.Info($"{Days.Value}");
        // Subscribed before the write below, so that the handler is in place when Name becomes
        // "John".
        Name.Body()!.ChangeVariableEvent += ChangeVar;
        LogValues();
        (ActivityVariables.Date.Value, Name.Value) = (Device.Now, "John");
        LogValues();
    }

    protected override void OnUpdate()
    {
        // Days is logged at the start alone, so the reset shows in the log when the scene is next
        // started.
        if (Input.WentDown(Key.Keypad0))
            Days.Value = 0;
    }

    /// <summary>
    /// Name is static and outlives this component, so without this each visit to the scene would
    /// leave one more handler behind.
    /// </summary>
    protected override void OnDestroyed() => Name.Body()!.ChangeVariableEvent -= ChangeVar;

    static void LogValues() => Log.Info($"{ActivityVariables.Date.Value} {Name.Value}");

    static void ChangeVar() => Log.Info("Remaking File");

    /// <summary>Records of near shapes, for trying how one reads as another.</summary>
    public sealed record testBase1([field: Stored] string idVariable, [field: Stored] string value);

    public sealed record testBase2([field: Stored] string idVariable);

    public sealed record testBase3(
        [field: Stored] string idVariable,
        [field: Stored] string value,
        [field: Stored] string data
    );

    public sealed record testBase4([field: Stored] string asd, [field: Stored] string qwe);
}
