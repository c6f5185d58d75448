namespace Sprillholm.Workbench;

/// <summary>Walks to one feature's screens and takes their pictures. It runs inside a fresh game, in the village, once for each language.</summary>
public interface IGalleryPage
{
    /// <summary>Runs before the game is launched on its settled profile.</summary>
    void Prepare() { }

    /// <param name="shoot">Saves the screen as it is now, under a name.</param>
    void Visit(Action<string> shoot);
}
