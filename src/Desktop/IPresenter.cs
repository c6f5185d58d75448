namespace Sprillholm.Desktop;

/// <summary>Draws a frame and puts it in the window.</summary>
interface IPresenter : IDisposable
{
    void Present(Int2 windowSize, (Int2 Corner, Int2 Size) area);

    /// <summary>How long the last frame took to hand its picture to the driver and the window, once it was drawn.</summary>
    TimeSpan LastHandOver { get; }
}
