namespace Sprillholm.Services;

/// <summary>The second attribution service, which only counts installs.</summary>
public interface ITrackingService
{
    bool Stopped { get; set; }

    void Initialize();
}
