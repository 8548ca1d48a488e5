using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>Finds out what a press lands on. When a tap does nothing, ask here.</summary>
public static class HitTest
{
    /// <summary>The topmost node that <see cref="Transform.BlocksPresses"/> at a screen point.</summary>
    public static Transform? At(Vector2 screenPoint)
    {
        Layout.Refresh();
        return Stage.Screen.Contains(screenPoint) ? Within(Stage.Root, screenPoint) : null;
    }

    /// <summary>The nearest handler of a kind at or above a node, unless a canvas group has switched it off.</summary>
    public static T? Handler<T>(Transform? target) where T : class, IPointerHandler
    {
        for (var node = target; node is not null; node = node.Parent)
            foreach (var behaviour in node.Behaviours)
                if (behaviour is T { IsRunning: true } handler && Accepts(handler))
                    return IsInteractable(node) ? handler : null;
        return null;

        static bool Accepts(T handler) => typeof(T) != typeof(IDragHandler) || ((IDragHandler)handler).WantsDrags;
    }

    static bool IsInteractable(Transform? node) =>
        node is null || (node.Group is not { Interactable: false } && IsInteractable(node.Parent));

    static Transform? Within(Transform node, Vector2 pointInParent)
    {
        if (!node.Active || node.Group is { BlocksPresses: false } || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return null;

        var point = Vector2.Transform(pointInParent, toLocal);
        var inside = node.Rect.Contains(point);
        if (node.Mask is not null && !inside)
            return null;

        for (var i = node.Children.Length - 1; i >= 0; i--)
            if (Within(node.Children[i], point) is { } hit)
                return hit;
        return inside && node.BlocksPresses ? node : null;
    }
}
