namespace Quorvath.TimeManager;

/// <summary>Hands one action to its handler after a delay, unless revoked first.</summary>
public sealed class TimeScheduler
{
    TimeTask? task;

    public void Execute(Action action, ITimeHandler caller, long seconds)
    {
        task = new TimeTask(seconds * 1000);
        task.taskComplete += RemoveTask;

        void RemoveTask(object? sender, EventArgs args)
        {
            task = null;
            caller.OnTimeUp(action);
        }
    }

    public void Revoke()
    {
        task?.Revoke();
        task = null;
    }
}
