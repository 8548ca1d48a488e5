using System.Diagnostics.CodeAnalysis;

namespace Wardrobia.Platform;

/// <summary>A node or a behaviour: something that can be destroyed, taking its tweens and routines with it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>
    /// Takes effect at once. Safe to repeat, inside the object's own callbacks, and while its siblings are walked.
    /// </summary>
    public abstract void Destroy();

    /// <summary>Stores a value that shows on screen, and asks for a redraw if it is new.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        Redraw();
        return true;
    }

    protected internal abstract void Redraw();
}

public static class SceneObjectExtensions
{
    /// <summary>False for null and for a destroyed object alike.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };
}
