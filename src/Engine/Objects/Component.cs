namespace Sprillholm.Engine;

/// <summary>A piece of behaviour on an object. An exception in any hook is logged and the game goes on.</summary>
public abstract class Component : ScenePart
{
    SceneObject? owner;
    bool created;

    /// <summary>The object that carries it. Asked before it is attached, a component gets an object of its own.</summary>
    public sealed override SceneObject Object => owner ?? new SceneObject(GetType().Name, this);

    /// <summary>The object that carries it, if it is attached.</summary>
    internal SceneObject? Owner => owner;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Enabled, on a live object.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Start hooks that are due together run in rising order.</summary>
    protected internal virtual int StartOrder => 0;

    internal bool HasStarted { get; set; }
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine at once up to its first wait. It ends when the object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(steps, this);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Runs once, when the object first comes to life, even if the component is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first update and after everything made with it has been created.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Runs every <see cref="Frame.FixedStep"/> seconds of scaled time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Lets the engine's own components keep their registers without taking a hook from subclasses.</summary>
    private protected virtual void OnLiveChanged() { }

    private protected virtual void OnAttached() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException(
                $"This {GetType().Name} is already on {owner.Path}: nest it with Containing or AddChild."
            );
        owner = sceneObject;
        OnAttached();
    }

    internal void Create()
    {
        if (created || IsDestroyed || !Object.IsLive)
            return;
        created = true;
        Call(Hook.Created);
    }

    internal void SyncEnabled()
    {
        var live = created && Enabled && !IsDestroyed && Object.IsLive;
        if (live == IsLive)
            return;
        IsLive = live;
        if (DrawRolesOf.Component(this) != DrawRoles.None)
            DrawList.MarkStale();
        Hooks.Track(this);
        OnLiveChanged();
        Call(live ? Hook.Enabled : Hook.Disabled);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SyncEnabled();
        if (created)
            Call(Hook.Destroyed);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created:
                    OnCreated();
                    break;
                case Hook.Enabled:
                    OnEnabled();
                    break;
                case Hook.Started:
                    OnStarted();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.FixedStep:
                    OnFixedStep();
                    break;
                case Hook.Disabled:
                    OnDisabled();
                    break;
                case Hook.Destroyed:
                    OnDestroyed();
                    break;
                case Hook.FocusChanged:
                    OnFocusChanged(App.HasFocus);
                    break;
                case Hook.PauseChanged:
                    OnPauseChanged(App.IsPaused);
                    break;
                case Hook.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
