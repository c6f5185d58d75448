namespace Sprillholm.Workbench;

/// <summary>A temporary folder that is deleted with its contents.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sprillholm-").FullName;

    /// <summary>A profile one level down, so that whatever is kept beside profiles is scratch too.</summary>
    public string Profile => System.IO.Path.Combine(Path, "profile");

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
