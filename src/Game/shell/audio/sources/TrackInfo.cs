namespace Sprillholm;

/// <summary>A mixer group, and the fade of its volume if one is running.</summary>
public sealed class TrackInfo(SoundGroup group)
{
    public string Name => Group.Name;
    public SoundGroup Group { get; } = group;
    public Routine? TrackFader { get; set; }
}
