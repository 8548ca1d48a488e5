/// <summary>Keeps the cells that the open category has no use for, also from one visit of the screen to the next.</summary>
public sealed class DressItemPool : SingleTon<DressItemPool>
{
    /// <summary>The cell over each node that waits in the pool's queue.</summary>
    readonly Dictionary<Transform, DressItem> parked = [];

    public BaseGameObjectPool pool => field ??= CreatePool();

    public DressItem Get(ToggleGroup toggleGroup, int dressid, int index)
    {
        if (pool.m_queue.TryDequeue(out var node) && parked.Remove(node, out var item))
        {
            item.InitItem(node, dressid, index);
            node.SetParent(pool.m_trans!);
            return item;
        }

        item = new DressItem();
        item.InitItem(pool.prefab!.Instantiate(pool.m_trans), dressid, index);
        item.InitDefaultSpr(toggleGroup);
        return item;
    }

    public void Remove(DressItem item)
    {
        if (parked.ContainsKey(item.transform))
            return;

        if (pool.m_queue.Count > pool.m_maxCount)
        {
            item.transform.Destroy();
            return;
        }

        item.Clean();
        parked.Add(item.transform, item);
        pool.m_queue.Enqueue(item.transform);
        item.transform.SetParent(pool.poolTf!);
        item.transform.Active = false;
    }

    static BaseGameObjectPool CreatePool()
    {
        var parking = new Transform("DressItemPool") { KeptAcrossScenes = true };
        parking.SetParent(Stage.Root);
        var pool = new BaseGameObjectPool("DressItem") { prefab = LoaderManager.Instance.loader.LoadPrefab(AssetPath.DressItem) };
        pool.setPoolTf(parking);
        return pool;
    }
}
