using System.Reflection;

namespace Wardrobia.Platform;

/// <summary>Something that a node does or shows. An exception in one of its hooks is logged and stops nothing else.</summary>
public abstract class Behaviour : SceneObject
{
    bool awake;

    public Transform Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            if (Change(ref field, value) && Node is not null)
                Sync();
        }
    } = true;

    /// <summary>Enabled, and on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }
    internal bool WantsUpdates { get; private set; } = true;
    internal bool IsListedForUpdates { get; set; }

    /// <summary>Runs the routine up to its first wait at once. It ends when this behaviour is destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    /// <summary>Calls this behaviour's parameterless method of that name after some game seconds.</summary>
    public Routine CallLater(string method, float seconds)
    {
        var call = FindMethod(method)?.CreateDelegate<Action>(this) ?? throw new MissingMethodException(GetType().Name, method);
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Destroys this behaviour alone; its node stays.</summary>
    public sealed override void Destroy()
    {
        Node.Remove(this);
        Retire();
    }

    /// <summary>Once, when the node joins the stage, shown or not. The rest of its view is already there.</summary>
    protected virtual void OnWake() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Whenever <see cref="IsRunning"/> turns true.</summary>
    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>
    /// Every frame while running. Do not call the base: reaching it is how a behaviour without updates drops out.
    /// </summary>
    protected virtual void OnUpdate() => WantsUpdates = false;

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnDestroy() { }

    protected internal sealed override void Redraw() => Node?.Redraw();

    internal void AttachTo(Transform node)
    {
        Node = node;
        Sync();
    }

    internal void Sync()
    {
        if (!awake && !IsDestroyed && Node.IsOnStage)
        {
            awake = true;
            Guard.Run(this, static self => self.OnWake());
        }

        var running = Enabled && !IsDestroyed && Node.IsShown;
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
            Updates.Enlist(this);
        Guard.Run(this, running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Start()
    {
        HasStarted = true;
        Guard.Run(this, static self => self.OnStart());
    }

    internal void Update() => Guard.Run(this, static self => self.OnUpdate());

    internal void NotifyFocus(bool focused)
    {
        if (IsRunning)
            Guard.Run(this, self => self.OnFocus(focused));
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        if (awake)
            Guard.Run(this, static self => self.OnDestroy());
    }

    /// <summary>A field-by-field copy that belongs to no node and has yet to wake.</summary>
    internal Behaviour CopyAsleep()
    {
        var copy = (Behaviour)MemberwiseClone();
        copy.awake = copy.IsRunning = copy.HasStarted = copy.IsListedForUpdates = false;
        return copy;
    }

    internal MethodInfo? FindMethod(string name, params Type[] parameters) =>
        GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, parameters);
}
