namespace Wardrobia.Platform;

/// <summary>Named sets of top-level nodes.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<Transform[]>> builders = [];

    public static void Register(string name, Func<Transform[]> build) => builders[name] = build;

    /// <summary>
    /// Destroys every top-level node that is not <see cref="Transform.KeptAcrossScenes"/>, then builds the scene.
    /// </summary>
    public static void Load(string name)
    {
        var build = builders[name];
        foreach (var node in Stage.Root.Children)
            if (!node.KeptAcrossScenes)
                node.Destroy();
        foreach (var node in build())
            node.SetParent(Stage.Root);
    }
}
