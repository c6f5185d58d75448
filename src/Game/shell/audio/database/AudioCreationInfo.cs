namespace Sprillholm;

/// <summary>The settings with which a tool creates a folder of sounds.</summary>
public sealed class AudioFolderCreationInfo : AssetCreationInfo;

/// <summary>The settings with which a tool creates a sound's entry.</summary>
public sealed class AudioPropertiesCreationInfo : AssetCreationInfo;
