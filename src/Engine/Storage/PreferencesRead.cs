namespace Sprillholm.Engine;

/// <summary>A profile's preference file as it was read, before the game takes it.</summary>
sealed record PreferencesRead(PreferenceFile File, Dictionary<string, object> Values, StorageTrouble Trouble);
