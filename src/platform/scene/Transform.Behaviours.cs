using System.Collections.Immutable;

namespace Wardrobia.Platform;

// What a node does.
public sealed partial class Transform
{
    public ImmutableArray<Behaviour> Behaviours { get; private set; } = [];

    // Drawing and hit testing ask every node for these, so they are kept at hand.
    internal Graphic? Graphic { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal Mask? Mask { get; private set; }
    internal Layout? Layout { get; private set; }

    /// <summary>Attaches a behaviour. On a node of the stage it wakes before this returns.</summary>
    public T Add<T>(T behaviour) where T : Behaviour
    {
        Behaviours = Behaviours.Add(behaviour);
        RefreshShortcuts();
        behaviour.AttachTo(this);
        return behaviour;
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T GetOrAdd<T>() where T : Behaviour, new() => TryGet<T>() ?? Add<T>();

    /// <exception cref="KeyNotFoundException">The node has no such behaviour.</exception>
    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var behaviour in Behaviours)
            if (behaviour is T match)
                return match;
        return null;
    }

    /// <summary>The nearest such behaviour, on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => TryGet<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such behaviour on this node and on those below it that no inactive node hides.</summary>
    public IEnumerable<T> GetInChildren<T>() =>
        Behaviours.OfType<T>().Concat(Children.Where(child => child.Active).SelectMany(child => child.GetInChildren<T>()));

    /// <summary>Calls the method of that name on each of the node's behaviours that has one.</summary>
    public void Deliver(string method, string argument)
    {
        foreach (var behaviour in Behaviours)
            Guard.Run(behaviour.FindMethod(method, typeof(string))?.CreateDelegate<Action<string>>(behaviour),
                receive => receive?.Invoke(argument));
    }

    internal void Remove(Behaviour behaviour)
    {
        Behaviours = Behaviours.Remove(behaviour);
        RefreshShortcuts();
    }

    void RefreshShortcuts()
    {
        Graphic = TryGet<Graphic>();
        Group = TryGet<CanvasGroup>();
        Mask = TryGet<Mask>();
        Layout = TryGet<Layout>();
        Redraw();
    }
}
