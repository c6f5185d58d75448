namespace Sprillholm.Desktop;

/// <summary>Draws a frame and puts it in the window.</summary>
interface IPresenter : IDisposable
{
    void Present(Int2 windowSize, (Int2 Corner, Int2 Size) area);
}
