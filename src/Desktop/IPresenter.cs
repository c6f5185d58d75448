namespace Sprillholm.Desktop;

/// <summary>Draws a frame and puts it in the window.</summary>
interface IPresenter : IDisposable
{
    void Present(Int2 size);
}
