/// <summary>Counts for badges, in a tree with paths such as "Root|ModelA". A change counts for the nodes above too.</summary>
public sealed class RedPointManager
{
    const char Separator = '|';

    static RedPointManager? _ins;

    /// <summary>The full path of each short name.</summary>
    public readonly OrderedDictionary<string, string> dic = [];
    public readonly RedPonitBase root = new("");

    RedPointManager()
    {
        foreach (var path in new[] { Root, ModelA, ModelA_Sub_1, ModelA_Sub_2, ModelB, ModelB_Sub_1, ModelB_Sub_2 })
        {
            dic[path.Split(Separator)[^1]] = path;
            InsertNode(path);
        }

        ChangeRedPointCount(ModelA_Sub_1, 1);
        ChangeRedPointCount(ModelA_Sub_2, 2);
        ChangeRedPointCount(ModelB_Sub_1, 1);
        ChangeRedPointCount(ModelB_Sub_2, 3);
        PrintFullTreePath();
    }

    public static RedPointManager Instance => _ins ??= new RedPointManager();

    public string Root => "Root";
    public string ModelA => Root + "|ModelA";
    public string ModelA_Sub_1 => ModelA + "|ModelA_Sub_1";
    public string ModelA_Sub_2 => ModelA + "|ModelA_Sub_2";
    public string ModelB => Root + "|ModelB";
    public string ModelB_Sub_1 => ModelB + "|ModelB_Sub_1";
    public string ModelB_Sub_2 => ModelB + "|ModelB_Sub_2";

    public void InsertNode(string? name)
    {
        if (string.IsNullOrEmpty(name) || SearchNode(name) is not null)
            return;

        var node = root;
        node.passCount++;
        foreach (var segment in name.Split(Separator))
        {
            node.children.TryAdd(segment, new RedPonitBase(segment));
            node = node.children[segment];
            node.passCount++;
        }

        node.endCount++;
    }

    public RedPonitBase? SearchNode(string? name) => Trail(name) is [.., var node] ? node : null;

    /// <summary>Leaves every count as it is, those of the nodes above too.</summary>
    public void DeleteNode(string? name)
    {
        if (Trail(name) is not [.., var last] trail)
            return;

        var parent = root;
        parent.passCount--;
        foreach (var node in trail)
        {
            if (--node.passCount == 0)
                parent.children.Remove(node.name);
            parent = node;
        }

        last.endCount--;
    }

    /// <summary>The addressed node stops at 0. Parents hear of the change before their children.</summary>
    public void ChangeRedPointCount(string? name, int deltaCount)
    {
        if (Trail(name) is not [.., var last] trail)
            return;

        if (deltaCount < 0)
            deltaCount = Math.Max(deltaCount, -last.redPointCount);
        foreach (var node in trail)
        {
            node.redPointCount += deltaCount;
            foreach (var callback in node.updateCallBack.Values.ToArray()) // A callback may set callbacks.
                callback?.Invoke(node.redPointCount);
        }
    }

    public int GetRedpointCount(string? name) => SearchNode(name)?.redPointCount ?? 0;

    /// <param name="callback">Null silences the key.</param>
    public void SetCallBack(string? name, string key, Action<int>? callback) => SearchNode(name)?.updateCallBack[key] = callback;

    /// <summary>Adds the name of every node below, each before those of its own children.</summary>
    public void GetFullTreePath(RedPonitBase parent, List<string> pathList)
    {
        foreach (var (name, child) in parent.children)
        {
            pathList.Add(name);
            GetFullTreePath(child, pathList);
        }
    }

    public void PrintFullTreePath()
    {
        var names = new List<string>();
        GetFullTreePath(root, names);
        names.ForEach(Log.Info);
    }

    /// <summary>The nodes along an inserted path; none for any other.</summary>
    List<RedPonitBase> Trail(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return [];

        var (trail, node) = (new List<RedPonitBase>(), root);
        foreach (var segment in name.Split(Separator))
        {
            if (!node.children.TryGetValue(segment, out node))
                return [];
            trail.Add(node);
        }

        return node.endCount > 0 ? trail : [];
    }
}
