/*
 * Keeps one multicast delegate per key in a static table. The AddListener and RemoveListener
 * overloads only give the callback its type; Add and Remove then compare that type with the stored
 * chain before they change it. Broadcast asks Chain for the delegate as the exact Action type of
 * the call and invokes it, so a mismatch throws before any listener has run. A key leaves the
 * table with its last listener, after which the next one may bring other argument types.
 */
namespace VX;

/// <summary>
/// The event bus. A key is a member of any enum; its first listener fixes the argument types. Broadcasts are synchronous
/// and reach the listeners that were there when they began, in the order in which those subscribed.
/// </summary>
public static class EventCenter
{
    /// <summary>
    /// Enum equality compares the type as well as the number, so EventType.UpdateDressMovePanel and
    /// PanelEventType.PanelClose, both 0, are separate keys.
    /// </summary>
    static readonly Dictionary<Enum, Delegate?> m_EventTable = [];

    public static void AddListener(Enum key, Action callback) => Add(key, callback);
    public static void AddListener<A>(Enum key, Action<A> callback) => Add(key, callback);
    public static void AddListener<A, B>(Enum key, Action<A, B> callback) => Add(key, callback);
    public static void AddListener<A, B, C>(Enum key, Action<A, B, C> callback) => Add(key, callback);
    public static void AddListener<A, B, C, D>(Enum key, Action<A, B, C, D> callback) => Add(key, callback);
    public static void AddListener<A, B, C, D, E>(Enum key, Action<A, B, C, D, E> callback) => Add(key, callback);

    public static void RemoveListener(Enum key, Action callback) => Remove(key, callback);
    public static void RemoveListener<A>(Enum key, Action<A> callback) => Remove(key, callback);
    public static void RemoveListener<A, B>(Enum key, Action<A, B> callback) => Remove(key, callback);
    public static void RemoveListener<A, B, C>(Enum key, Action<A, B, C> callback) => Remove(key, callback);
    public static void RemoveListener<A, B, C, D>(Enum key, Action<A, B, C, D> callback) => Remove(key, callback);
    public static void RemoveListener<A, B, C, D, E>(Enum key, Action<A, B, C, D, E> callback) => Remove(key, callback);

    public static void Broadcast(Enum key) => Chain<Action>(key)?.Invoke();
    public static void Broadcast<A>(Enum key, A a) => Chain<Action<A>>(key)?.Invoke(a);
    public static void Broadcast<A, B>(Enum key, A a, B b) => Chain<Action<A, B>>(key)?.Invoke(a, b);
    public static void Broadcast<A, B, C>(Enum key, A a, B b, C c) => Chain<Action<A, B, C>>(key)?.Invoke(a, b, c);
    public static void Broadcast<A, B, C, D>(Enum key, A a, B b, C c, D d) => Chain<Action<A, B, C, D>>(key)?.Invoke(a, b, c, d);

    public static void Broadcast<A, B, C, D, E>(Enum key, A a, B b, C c, D d, E e) =>
        Chain<Action<A, B, C, D, E>>(key)?.Invoke(a, b, c, d, e);

    static void Add(Enum key, Delegate callback)
    {
        // Must come first: it also creates the entry that the next line reads, which would
        // otherwise throw for a new key.
        OnListenerAdding(key, callback);
        // A callback added twice is in the chain twice, is called twice and must be removed twice.
        m_EventTable[key] = Delegate.Combine(m_EventTable[key], callback);
    }

    static void Remove(Enum key, Delegate callback)
    {
        if (!OnListenerRemoving(key, callback))
            return;

        // Takes out the last matching entry and leaves the chain as it is when there is none.
        // Delegates are immutable, so a broadcast under way still runs its old chain.
        m_EventTable[key] = Delegate.Remove(m_EventTable[key], callback);
        OnListenerRemoved(key);
    }

    static T? Chain<T>(Enum key) where T : Delegate
    {
        if (!m_EventTable.TryGetValue(key, out var chain))
            return null;

        // The match is exact, without variance: PanelBase broadcasts PanelClose with a string,
        // which needs Action<string>, and a chain of Action<object> would throw.
        return chain?.GetType() == typeof(T) ? (T)chain : throw new Exception($"广播事件错误：事件{key}对应的委托有不同类型");
    }

    static void OnListenerAdding(Enum key, Delegate callback)
    {
        m_EventTable.TryAdd(key, null);
        if (m_EventTable[key] is { } chain && chain.GetType() != callback.GetType())
            throw new Exception($"尝试为事件{key}添加不同类型的委托，当前事件所对应委托是{chain.GetType()}，要添加的委托类型为{callback.GetType()}");
    }

    static bool OnListenerRemoving(Enum key, Delegate callback)
    {
        if (!m_EventTable.TryGetValue(key, out var chain))
        {
            Log.Info($"移除监听错误：没有事件码{key}");
            return false;
        }

        // A null chain is only logged. The caller goes on, Delegate.Remove gives null again, and
        // OnListenerRemoved then drops the key.
        if (chain is null)
            Log.Info($"移除监听错误：事件{key}没有对应的委托");
        else if (chain.GetType() != callback.GetType())
            throw new Exception($"移除监听错误：尝试为事件{key}移除不同类型的委托，当前委托类型为{chain.GetType()}，要移除的委托类型为{callback.GetType()}");
        return true;
    }

    static void OnListenerRemoved(Enum key)
    {
        // An entry left at null would make Chain throw, while an absent key makes a broadcast do
        // nothing.
        if (m_EventTable[key] is null)
            m_EventTable.Remove(key);
    }
}
