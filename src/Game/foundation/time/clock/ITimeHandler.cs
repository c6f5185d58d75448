namespace Quorvath.TimeManager;

/// <summary>Receives a scheduled action when its time has come, on a timer thread.</summary>
public interface ITimeHandler
{
    void OnTimeUp(Action action);
}
