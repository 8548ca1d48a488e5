/*
 * Copies in two passes that share one map from originals to copies. CopyTree builds the nodes and
 * their behaviours and fills the map; Rebind then redirects the fields of each copied behaviour.
 * The second pass waits for the whole tree, since a field may point to a node that is copied
 * later.
 */
using System.Reflection;

namespace Wardrobia.Platform;

/// <summary>Copies a tree of nodes. References within the tree point to the copies afterwards; all others are shared.</summary>
sealed class Cloner
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<SceneObject, SceneObject> copies = [];

    public static Transform Copy(Transform original)
    {
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original);
        foreach (var behaviour in cloner.copies.Values.OfType<Behaviour>())
            cloner.Rebind(behaviour);
        return copy;
    }

    Transform CopyTree(Transform original)
    {
        var copy = new Transform(original.Name)
        {
            Active = original.Active,
            BlocksPresses = original.BlocksPresses,
            CoversScreen = original.CoversScreen,
            DimsWindow = original.DimsWindow,
            KeepsPicture = original.KeepsPicture,
            AnchorMin = original.AnchorMin,
            AnchorMax = original.AnchorMax,
            Pivot = original.Pivot,
            AnchoredPosition = original.AnchoredPosition,
            SizeBeyondAnchors = original.SizeBeyondAnchors,
            Scale = original.Scale,
            Rotation = original.Rotation,
        };
        copies[original] = copy;
        foreach (var behaviour in original.Behaviours)
            copies[behaviour] = copy.Add(behaviour.CopyAsleep());
        foreach (var child in original.Children)
            CopyTree(child).SetParent(copy);
        return copy;
    }

    /// <summary>
    /// Only a field that itself holds a node or behaviour is redirected. A list or array of them
    /// stays the same object that the original uses.
    /// </summary>
    void Rebind(Behaviour behaviour)
    {
        // Reflection does not return a base class's private fields for a derived type, so each
        // class is visited in turn. Stopping before Behaviour leaves the copy's own node and state
        // alone.
        for (var type = behaviour.GetType(); type != typeof(Behaviour); type = type.BaseType!)
            foreach (var field in type.GetFields(OwnMembers))
            {
                // A plain event keeps its subscribers in a field of the same name; clearing it
                // keeps the copy from calling the original's listeners.
                if (type.GetEvent(field.Name, OwnMembers) is not null)
                    field.SetValue(behaviour, null);
                else if (field.GetValue(behaviour) is SceneObject target && copies.TryGetValue(target, out var copy))
                    field.SetValue(behaviour, copy);
            }
    }
}
