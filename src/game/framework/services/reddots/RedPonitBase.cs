/// <summary>A node of the tree of red dots.</summary>
public sealed class RedPonitBase(string name)
{
    public readonly string name = name;

    /// <summary>The inserted paths that lead through or to this node.</summary>
    public int passCount;

    /// <summary>The inserted paths that end here. Without one the node is only a way to others.</summary>
    public int endCount;
    public int redPointCount;
    public readonly OrderedDictionary<string, RedPonitBase> children = [];
    public readonly OrderedDictionary<string, Action<int>?> updateCallBack = [];
}
