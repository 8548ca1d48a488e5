namespace Wardrobia.Views;

/// <summary>Chained calls that place and dress a node while a view is being built. Positions are y up.</summary>
public static class Placing
{
    public static readonly Vector2 Left = new(0, 0.5f), Right = new(1, 0.5f), Top = new(0.5f, 1), Bottom = new(0.5f, 0);
    public static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomRight = new(1, 0);

    extension(Transform node)
    {
        /// <summary>From the parent's middle to this node's.</summary>
        public Transform At(float x, float y) => node.At(new Vector2(0.5f), x, y);

        /// <summary>From a side or a corner of the parent to this node's middle.</summary>
        public Transform At(Vector2 anchor, float x, float y)
        {
            (node.AnchorMin, node.AnchorMax, node.AnchoredPosition) = (anchor, anchor, new Vector2(x, y));
            return node;
        }

        /// <summary>From a side or a corner of the parent to the same side or corner of this node.</summary>
        public Transform Docked(Vector2 side, float x = 0, float y = 0)
        {
            node.Pivot = side;
            return node.At(side, x, y);
        }

        public Transform Sized(float width, float height)
        {
            node.SizeBeyondAnchors = new Vector2(width, height);
            return node;
        }

        /// <summary>Stretches over the parent, less these margins.</summary>
        public Transform Filling(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SizeBeyondAnchors = -new Vector2(left + right, top + bottom);
            node.AnchoredPosition = new Vector2(left, bottom) + node.SizeBeyondAnchors * node.Pivot;
            return node;
        }

        public Transform Inset(float margin) => node.Filling(margin, margin, margin, margin);

        public Transform Scaled(float scale) => node.Also(it => it.Scale = new Vector2(scale));

        public Transform Tilted(float degrees) => node.Also(it => it.Rotation = degrees);

        /// <summary>Drawn on the processor from a picture of what it holds while that stays as it is: see <see cref="Transform.KeepsPicture"/>.</summary>
        public Transform KeepingPicture() => node.Also(it => it.KeepsPicture = true);

        public Transform Tinted(Color color) => node.Also(it => it.Get<Graphic>().Color = color);

        public Transform Aligned(Vector2 side) => node.Also(it => it.Get<Text>().Alignment = side);

        public Transform Hidden() => node.Also(it => it.Active = false);

        /// <summary>Stops the presses that land on it.</summary>
        public Transform Blocking() => node.Also(it => it.BlocksPresses = true);

        public Transform Masking(float radius = 0) => node.With(new Mask { Radius = radius });

        /// <summary>Plays a clip whenever the node comes into view.</summary>
        public Transform Playing(AnimationClip clip) => node.With(new Animator(clip));

        public Transform With(Behaviour behaviour) => node.Also(it => it.Add(behaviour));

        public Transform Holding(params IEnumerable<Transform> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        /// <summary>Captures the node in passing, for a behaviour further out.</summary>
        public Transform As(out Transform captured) => captured = node;

        /// <summary>Captures one of the node's behaviours in passing.</summary>
        public Transform As<T>(out T behaviour) where T : Behaviour
        {
            behaviour = node.Get<T>();
            return node;
        }

        public Transform Also(Action<Transform> change)
        {
            change(node);
            return node;
        }
    }
}
