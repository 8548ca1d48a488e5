namespace Wardrobia.Views;

/// <summary>The figure's empty layers, named as the category table names them. The game sorts and fills them.</summary>
static class FigureView
{
    public const float Side = 720;

    /// <summary>What a figure keeps when nobody gives it a skin colour, as a battle's rivals do.</summary>
    static readonly Color Skin = Color.FromRgb(0xEFBC8E);

    /// <summary>A figure changes only when it is dressed, and moves as a whole: it keeps its picture.</summary>
    public static Transform Build() => Group("BodyItem",
        Layer(BodyItem.BackgroundLayer),
        Layer(BodyItem.BodyLayer).Tinted(Skin),
        Layer("2_lefteye"),
        Layer("3_righteye"),
        Layer("4_glasses"),
        Layer("5_mouth"),
        Layer("6_hairstyle"),
        Layer("7_headdress"),
        Layer("8_earring"),
        Layer("9_neckless"),
        Layer("10_clothing"),
        Layer(BodyItem.HandsLayer).Tinted(Skin).Holding(Layer(BodyItem.HandsOverlay)))
        .Sized(Side, Side).Also(figure => figure.KeepsPicture = true);

    static Transform Layer(string name) => Picture(name).Sized(Side, Side);
}
