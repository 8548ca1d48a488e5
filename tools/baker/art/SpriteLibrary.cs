/*
 * Gathers sprites from catalogue layers, from looks and icons composed in code, and from drawn SVG
 * files. Resources and Groups both send their composed sprites through Merge, which adds a
 * folder's drawings and throws when a drawing has a name that is already taken. Resources is
 * complete when it is returned, but Groups merges each group only as the caller reaches it, so a
 * fault in a drawing surfaces during that walk, and a second walk builds the sprites anew.
 */
using SkiaSharp;

namespace Wardrobia.Baker;

/// <summary>Every picture of the game, drawn or composed, sorted into the places where the game looks for it.</summary>
sealed class SpriteLibrary(Content content)
{
    const int GrowthPortrait = 300, ShopPortrait = 400, ShowcaseFigure = 480;

    readonly Icons icons = new(content.IconModel);

    public IEnumerable<Sprite> FigureLayers =>
        content.Catalogue.All.SelectMany(item => item.Layers).Select(layer => new Sprite(layer.SpriteName, layer.Drawing));

    /// <summary>Single sprites, named by their resource paths.</summary>
    public IEnumerable<Sprite> Resources => Merge(content.Showcase.Select(WithoutBackground), "art/sprites");

    /// <summary>The bundles of interface sprites and icons, by group name.</summary>
    public IEnumerable<(string Name, IReadOnlyList<Sprite> Sprites)> Groups
    {
        get
        {
            // Ignoring case lets a drawn folder join its composed group even if the capitals
            // differ. The union below must use the same comparer, and there the folder's spelling
            // wins.
            var composed = Category.All.ToDictionary(category => category.Path, GridIcons, StringComparer.OrdinalIgnoreCase);
            composed["DressType"] = content.Categories
                .SelectMany(rule => icons.ForTab(rule.TabItem, content.Catalogue.WithPartner(rule.TabItem)));
            composed["ShopUI"] = content.Growth.Select(level => Portrait(level, GrowthPortrait))
                .Concat(content.Shop.Select(good => Portrait(good, ShopPortrait)));

            var drawn = content.Folder.Files("art/groups", "*.svg").Select(file => file.Name.Split('/') is [var group, _]
                ? group
                : throw new ContentException(file.Path, 1, "a group's sprite belongs in art/groups/GROUP/NAME.svg"));
            // A group that exists only as a folder starts from an empty list, and one that is only
            // composed still passes through Merge.
            return drawn.Union(composed.Keys, composed.Comparer)
                .Select(name => (name, Merge(composed.GetValueOrDefault(name, []), $"art/groups/{name}")));
        }
    }

    IEnumerable<Sprite> GridIcons(Category category) => content.Catalogue[category].Select(icons.ForGrid);

    IReadOnlyList<Sprite> Merge(IEnumerable<Sprite> composed, string drawnFolder)
    {
        var sprites = composed.ToList();
        foreach (var (name, path) in content.Folder.Files(drawnFolder, "*.svg"))
        {
            if (sprites.Exists(sprite => sprite.Name == name))
                throw new ContentException(path, 1, $"the baker composes a sprite named '{name}' itself");
            sprites.Add(new Sprite(name, new Drawing(path)));
        }
        return sprites;
    }

    static Sprite Portrait(Feature feature, int side) => OfFigure(feature.Picture, feature.Look, side, cornerRadius: 90);

    static Sprite WithoutBackground(Feature feature) =>
        OfFigure($"Looks/{feature.Row.Id}", feature.Look.Without(Category.Background), ShowcaseFigure, cornerRadius: 0);

    static Sprite OfFigure(string name, Look look, int side, float cornerRadius) =>
        new(name, look.Fingerprint, new SKSize(side, side), canvas =>
        {
            // Scaling comes before rounding, so the corner radius counts in the figure's own units
            // and shrinks or grows with the portrait.
            canvas.Scale((float)side / Figure.Side);
            canvas.Rounded(Figure.Rig, cornerRadius, inside => inside.DrawLook(look));
        });
}
