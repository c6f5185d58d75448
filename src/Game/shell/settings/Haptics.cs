namespace Sprillholm;

/// <summary>The kinds of buzz that the game asks for.</summary>
public enum HapticKind
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>Vibration, behind the player's switch. A desktop has no motor, so there it is never felt.</summary>
public static class Haptics
{
    const string EnabledKey = "HapticsEnabled";

    /// <summary>The device's vibration motor, if it has one.</summary>
    public static Action<HapticKind>? Motor { get; set; }

    public static bool IsSupported => Motor is not null;

    public static bool Enabled
    {
        get => Preferences.GetInt(EnabledKey, 1) > 0;
        set => Preferences.SetInt(EnabledKey, value ? 1 : 0);
    }

    public static void Play(HapticKind kind)
    {
        if (Enabled)
            Motor?.Invoke(kind);
    }
}
