namespace Beltline.Scenes;

/// <summary>One piece of a scene object's behaviour. The engine calls the steps that a subclass overrides.</summary>
public abstract class Component : SceneElement
{
    bool creating;
    bool created;
    bool started;

    /// <summary>The scene object that carries it.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>Its own switch. A component runs while it is enabled and its object is active in the scene.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Sync();
        }
    } = true;

    public bool IsRunning { get; private set; }

    /// <summary>Changes whenever all its routines must end; a routine lives only in the epoch it began in.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a timed routine up to its first wait. It ends at the latest when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        End();
        Object.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when its object first becomes active in the scene, even if the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever it begins to run.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first update and after the creation of everything that came with it.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="GameTime.PhysicsStep"/> seconds of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Whenever it stops running.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, if it was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The app lost or regained the player's attention. Quitting loses it first.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The app is closing; what is saved now still reaches the disk.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Catches up with its object's activity and its own switch. Safe to repeat from inside any step.</summary>
    internal void Sync()
    {
        if (IsDestroyed || creating)
            return;

        if (!created && Object.IsActiveInScene)
        {
            created = creating = true;
            Run(Step.Create);
            creating = false;
        }

        var shouldRun = Enabled && Object.IsActiveInScene && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
            Updates.Leave(this);
        else if (started)
            Updates.Join(this);
        else
            Updates.AwaitStart(this);
        Run(shouldRun ? Step.Enable : Step.Disable);
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Updates.Join(this);
        Run(Step.Start);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopRoutines();
        if (created)
            Run(Step.Destroy);
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.Start: OnStart(); break;
                case Step.PhysicsStep: OnPhysicsStep(); break;
                case Step.Update: OnUpdate(); break;
                case Step.LateUpdate: OnLateUpdate(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
                case Step.FocusGained: OnFocusChanged(true); break;
                case Step.FocusLost: OnFocusChanged(false); break;
                case Step.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault)
        {
            AppLog.Fault(fault);
        }
    }
}
