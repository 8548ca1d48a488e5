namespace Wardrobia.Platform;

/// <summary>A recipe for a view. Every instance is built afresh, so no two share any state.</summary>
public sealed class Template(Func<Transform> build)
{
    /// <summary>Builds the view under a parent, or at the top of the scene. Its behaviours wake before this returns.</summary>
    public Transform Instantiate(Transform? parent = null) => Place(build(), parent);

    internal static Transform Place(Transform instance, Transform? parent)
    {
        instance.Name += "(Clone)";
        instance.SetParent(parent ?? Stage.Root);
        return instance;
    }
}
