/// <summary>What a pool of nodes keeps. Its owner does the taking and the returning, and applies the limit.</summary>
public class BaseGameObjectPool
{
    /// <summary>The parked items, oldest first.</summary>
    public readonly Queue<Transform> m_queue = new();
    public int m_maxCount = 100;
    public Template? m_prefab;

    /// <summary>The parent of the items in use.</summary>
    public Transform? m_trans;

    /// <summary>The parent of the parked items.</summary>
    public Transform? poolTf;
    public string m_poolName = "";

    public BaseGameObjectPool(string poolName) => Init(poolName);

    public Template? prefab { get => m_prefab; set => m_prefab = value; }

    public int maxCount { set => m_maxCount = value; }

    public virtual void Init(string poolName) => m_poolName = poolName;

    /// <summary>Forgets the parked items; it does not destroy them.</summary>
    public virtual void Destroy() => m_queue.Clear();

    /// <summary>The first parent stays for as long as it exists.</summary>
    public void setMtrans(Transform tf)
    {
        if (!m_trans.Exists())
            m_trans = tf;
    }

    public void setPoolTf(Transform tf) => poolTf = tf;
}
