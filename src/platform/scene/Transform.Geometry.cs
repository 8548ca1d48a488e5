using System.Numerics;

namespace Wardrobia.Platform;

// Where a node is. Its anchors are two points of the parent's rectangle, given as fractions of it. When they coincide
// the node has a size of its own; when they are apart it stretches with the parent.
public sealed partial class Transform
{
    static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the node's own rectangle that is positioned, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the node is than the area between its anchors.</summary>
    public Vector2 SizeBeyondAnchors
    {
        get;
        set
        {
            if (!Change(ref field, value))
                return;

            Layout?.Invalidate();
            Parent?.Layout?.Invalidate();
        }
    }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Vector2 Size
    {
        get => AnchorSpan + SizeBeyondAnchors;
        set => SizeBeyondAnchors = value - AnchorSpan;
    }

    /// <summary>The node's rectangle around its own pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>From the parent's pivot to this node's.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>From the upper anchor to the node's top right corner; setting it leaves the opposite corner in place.</summary>
    public Vector2 TopRightOffset
    {
        get => AnchoredPosition + SizeBeyondAnchors * (Vector2.One - Pivot);
        set
        {
            var growth = value - TopRightOffset;
            SizeBeyondAnchors += growth;
            AnchoredPosition += growth * Pivot;
        }
    }

    public Rect ScreenRect => Rect.Transformed(WorldMatrix);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - Parent.Pivot);

    /// <summary>A screen point as seen from this node's pivot. A node scaled to nothing sees every point at its pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : Vector2.Zero;

    void PlaceAt(Matrix3x2 world, Vector2 size)
    {
        if (!Matrix3x2.Invert(Parent!.WorldMatrix, out var fromScreen))
            return;

        var local = world * fromScreen;
        var across = new Vector2(local.M11, local.M12);
        Size = size;
        Rotation = float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
        Scale = across == Vector2.Zero ? Vector2.Zero : new Vector2(across.Length(), local.GetDeterminant() / across.Length());
        LocalPosition = local.Translation;
    }
}
