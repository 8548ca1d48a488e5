namespace Wardrobia.Views;

/// <summary>The pieces that views are made of. Each returns a sleeping node, to be placed with <see cref="Placing"/>.</summary>
public static partial class Widgets
{
    /// <summary>The top of every screen belongs to the banner.</summary>
    public const float BannerHeight = 150;

    public static Transform Group(string name, params IEnumerable<Transform> children) => new Transform(name).Holding(children);

    /// <summary>A drawing from the content's sprites folder, such as "Art/heart".</summary>
    public static Sprite Art(string path) => Resources.Require<Sprite>(path);

    /// <summary>An image at its sprite's native size. With no sprite it waits for the game to give it one.</summary>
    public static Transform Picture(string name, Sprite? sprite = null) =>
        new Transform(name) { Size = sprite?.Size ?? Vector2.Zero }.With(new Image { Sprite = sprite });

    /// <summary>A drawing, at its native size or scaled to a width.</summary>
    public static Transform Picture(string name, string art, float? width = null) =>
        Picture(name, Art(art)).Also(node => node.Size *= (width ?? node.Size.X) / node.Size.X);

    /// <summary>A flat rounded patch of colour.</summary>
    public static Transform Patch(string name, Color color, float radius = 0) =>
        Picture(name, radius > 0 ? Skins.Rounded(radius) : Sprite.White).Tinted(color);

    public static Transform Card(string name, float width, float height, params IEnumerable<Transform> children) =>
        Picture(name, Skins.Card).Sized(width, height).Holding(children);

    /// <summary>One centred line. Given a width, it shrinks to stay within it.</summary>
    public static Transform Label(string name, string text, TextStyle style, float? width = null)
    {
        var node = new Transform(name).Sized(width ?? 0, style.Size * 1.2f).With(new Text
        {
            Value = text,
            Font = style.Font,
            FontSize = style.Size,
            Color = style.Color,
            SmallestSize = width is null ? null : style.Size * 0.4f,
        });
        return style.Outline is { } outline ? node.With(new Outline { Color = outline, Drop = style.Drop }) : node;
    }

    /// <summary>Centred lines that wrap, and shrink if the box is still too small.</summary>
    public static Transform Paragraph(string name, string text, TextStyle style, float width, float height) =>
        Label(name, text, style, width).Sized(width, height).Also(node => node.Get<Text>().Wraps = true);

    /// <summary>Children side by side, centred.</summary>
    public static Transform Row(string name, float spacing, params IEnumerable<Transform> children) =>
        Group(name, children).With(new StackLayout { Horizontal = true, Spacing = spacing, Justify = 0.5f });

    /// <summary>Has the next screen's scenery painted in the background while this node is shown.</summary>
    public static Transform Preloading(params Sprite[] sprites) => Group("preload").With(new Preload(sprites));

    /// <summary>An emitter and the view that draws it. Size the node to spread the particles' births.</summary>
    public static Transform Particles(string name, ParticleEmitter emitter) => Group(name).With(emitter).With(new ParticleView());

    /// <summary>A level bar in a white-rimmed groove, with a <see cref="Slider"/> on its root.</summary>
    public static Transform Bar(string name, Candy candy, float width, float height) =>
        Groove(name, width, height,
            Group("Fill Area", Picture("Fill", Skins.BarFill(candy, height)).Filling().As(out var fill))
                .Filling().Masking(height / 2))
            .With(new Slider { Fill = fill });

    /// <summary>The empty channel that a bar runs in.</summary>
    public static Transform Groove(string name, float width, float height, params IEnumerable<Transform> children)
    {
        const float Rim = 8;
        return Group(name,
            Patch("shadow", Palette.Shadow, height / 2 + Rim).Filling(-Rim, 0, -Rim, -2 * Rim),
            Patch("rim", Color.White, height / 2 + Rim).Inset(-Rim),
            Patch("groove", Palette.CardLip, height / 2).Filling())
            .Holding(children).Sized(width, height);
    }
}
