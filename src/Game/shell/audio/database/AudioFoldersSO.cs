/*
 * Groups stored sounds under one name; after loading, the hook points each sound back at this
 * folder, as that link is not stored.
 */
namespace Sprillholm;

/// <summary>A named folder of sounds.</summary>
public sealed class AudioFoldersSO : IStoreHooks
{
    [field: Stored]
    public int ID { get; init; }

    [field: Stored]
    public string? UniqueID { get; init; }

    [field: Stored]
    public string DataName { get; init; } = "";

    [field: Stored]
    public List<AudioPropertiesSO> Audios { get; init; } = [];

    void IStoreHooks.AfterLoad() => Audios.ForEach(audio => audio.ParentFolder = this);
}
