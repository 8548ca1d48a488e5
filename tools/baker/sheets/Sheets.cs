/*
 * Builds the contact sheets for wardrobe items, icons, hats, random looks, outfits and interface
 * sprites. The public methods choose what to show, wrap it in cells through FigureCell or
 * SpriteCell, and pass these to the one ContactSheet, which replaces the earlier pages of the same
 * name. A cell only captures what to draw; the painting happens later, inside ContactSheet.Write
 * and on several pages at once. Filters do not become part of the page names, so a filtered run
 * overwrites the full sheet.
 */
using SkiaSharp;

namespace Wardrobia.Baker;

/// <summary>The contact sheets by which the art is judged. Each method returns the paths of the pages that it wrote.</summary>
sealed class Sheets(Content content, string folder)
{
    static readonly SKColor CellColour = SKColor.Parse("F6ECFA"), Backdrop = SKColor.Parse("E6CBF0");
    static readonly SKRect CloseUp = SKRect.Create(140, 150, 440, 440);

    readonly Catalogue catalogue = content.Catalogue;
    readonly SpriteLibrary sprites = new(content);
    readonly ContactSheet sheet = new(folder, SKTypeface.FromFile(content.Folder.PathOf("fonts", "Fredoka_500Medium.ttf")));

    /// <summary>
    /// Leaves the background off, so that the plain cell colour shows behind the figure.
    /// </summary>
    Look Model => content.StartingLook.Without(Category.Background);

    /// <summary>Each item of a category on the palest and on the darkest skin.</summary>
    /// <param name="only">If any are given, just the items whose names hold one of these.</param>
    public List<string> Wardrobe(string category, string[] only)
    {
        var isFacial = category is "body" or "eyes" or "mouth" or "glasses";
        // The two skins of an item sit side by side, three items to a row of six. CategoryIn runs
        // as soon as the query is built, so an unknown category fails before any old page is
        // deleted.
        var cells =
            from item in catalogue[CategoryIn(category)]
            where Matches(item, only)
            from skin in new[] { content.Palette.PalestSkin, content.Palette.DarkestSkin }
            let look = Model.With(catalogue.WithPartner(item)) with { Skin = skin }
            select FigureCell(Caption(item), look, isFacial ? CloseUp : Figure.Rig);
        return sheet.Write(category, cells, columns: 6);
    }

    /// <summary>The grid's cells at their size on the screen, with the swatches tinted as the game tints them.</summary>
    public List<string> GridCells(string[] categories)
    {
        // Compares folders rather than categories, because several categories can share one. With
        // no names given, every item is shown and the sheet is called just "icons"; otherwise the
        // names are added, as in "icons-body-eyes".
        var folders = categories.Select(name => CategoryIn(name).Folder).ToList();
        var items = catalogue.All.Where(item => folders.Count == 0 || folders.Contains(item.Category.Folder));
        return sheet.Write(string.Join('-', categories.Prepend("icons")), items.SelectMany(IconCells), columns: 8, aspect: 0.85f);
    }

    /// <summary>Every head dress over every hair shape.</summary>
    public List<string> Hats(string[] only)
    {
        // Hairs that share a drawing count as one shape. The first of them stands for the rest, so
        // a filter word is tested against that one's name alone.
        var shapes = catalogue[Category.Hair].DistinctBy(hair => hair.DrawingName).ToList();
        var cells =
            from hat in catalogue[Category.HeadDress]
            from hair in shapes
            where Matches(hat, only) || Matches(hair, only)
            select FigureCell($"{hat.Name} / {hair.DrawingName}", Model.With(hat, hair), Figure.Rig);
        return sheet.Write("hats", cells, columns: 8);
    }

    /// <summary>What the dice button might give, on any body.</summary>
    public List<string> RandomLooks(int count, int seed)
    {
        var random = new Random(seed);
        var cells = Enumerable.Range(1, count).Select(number => FigureCell($"{number}", Roll(), Figure.Rig));
        // Spreading the cells calls Roll in number order on this thread, before Write starts its
        // parallel work, because the rolls share one Random.
        return sheet.Write("random", [.. cells], columns: 5);

        // The skin is drawn first, then the categories in their listed order. A Sometimes category
        // is left out half of the time, and the right eye gets no roll of its own. Adding,
        // dropping or reordering draws changes what a given seed produces.
        Look Roll() => new(Pick(content.Palette.Skins.Values), content.Categories
            .Where(rule => rule.Category != Category.RightEye && (rule.Dice != Dice.Sometimes || random.Next(2) == 0))
            .SelectMany(rule => catalogue.WithPartner(Pick(catalogue[rule.Category]))));

        // Goes through the choices twice, to count them and to fetch one, so they must allow that.
        // An empty sequence makes ElementAt throw.
        T Pick<T>(IEnumerable<T> choices) => choices.ElementAt(random.Next(choices.Count()));
    }

    /// <summary>Every row of looks.csv, with what it scores in a battle and where the game shows it.</summary>
    public List<string> Outfits()
    {
        // A look that is shown nowhere gets an empty sequence from the lookup, not an error.
        var uses = content.Showcase.Concat(content.Growth).Concat(content.Shop).ToLookup(use => use.Look, use => use.Picture);
        var cells = content.Looks.Select(entry =>
            FigureCell($"{entry.Key} ({Score(entry.Value)}) {string.Join(' ', uses[entry.Value])}", entry.Value, Figure.Rig));
        return sheet.Write("outfits", cells, columns: 5);

        int Score(Look look) => content.Categories.Sum(rule => rule.ScoreOf(look));
    }

    /// <summary>Every sprite but the wardrobe's, at its native size unless that is too large.</summary>
    public List<string> Interface(string[] only)
    {
        // Wardrobe groups are recognised by a name equal to a category's path. The others are
        // captioned "group/sprite", and the filter sees that whole text, so a group's name selects
        // all its sprites.
        var grouped = sprites.Groups.ExceptBy(Category.All.Select(category => category.Path), group => group.Name)
            .SelectMany(group => group.Sprites, (group, sprite) => (Name: $"{group.Name}/{sprite.Name}", Sprite: sprite));
        var cells =
            from entry in grouped.Concat(sprites.Resources.Select(sprite => (sprite.Name, Sprite: sprite)))
            where only.Length == 0 || only.Any(entry.Name.Contains)
            let size = entry.Sprite.Size
            select SpriteCell($"{entry.Name} {size.Width}x{size.Height}", entry.Sprite, Backdrop, SKColors.White);
        return sheet.Write("ui", cells, columns: 7);
    }

    /// <summary>One large figure: the starting look, changed by each word in turn.</summary>
    public List<string> OneLook(string[] words)
    {
        // Words apply from left to right. A bare name replaces the whole look, undoing the words
        // before it, so it belongs first. "skin" must be matched ahead of the general arms, which
        // would take it for a category. An empty name takes off an optional category; for a
        // required one the guard fails and Find is asked for the empty name instead.
        var look = words.Aggregate(content.StartingLook, (look, word) => word.Split('=') switch
        {
            [var name] => content.Looks.GetValueOrDefault(name) ?? throw Usage.Fault($"'{name}' is not in looks.csv"),
            ["skin", var name] => look with
            {
                Skin = content.Palette.Skins.GetValueOrDefault(name) ?? throw Usage.Fault($"skin '{name}' is not in colours.csv"),
            },
            [var category, ""] when CategoryIn(category).IsOptional => look.Without(CategoryIn(category)),
            [var category, var name] => look.With(catalogue.Find(category, name, Usage.Fault)),
            _ => throw Usage.Fault($"'{word}' is not CATEGORY=NAME"),
        });
        var caption = string.Join(", ", look.Items.Select(item => item.Name));
        return sheet.Write("look", [FigureCell(caption, look, Figure.Rig)], columns: 1);
    }

    static Category CategoryIn(string folderName) => Category.InFolder(folderName, Usage.Fault);

    /// <summary>
    /// The match is case-sensitive and may fall anywhere in the name: "red" finds "darkred" but not
    /// "Red".
    /// </summary>
    static bool Matches(Item item, string[] only) => only.Length == 0 || only.Any(item.Name.Contains);

    static string Caption(Item item) => $"{item.Id} {item.Name}{(item.IsShowy ? " *" : "")}";

    IEnumerable<Cell> IconCells(Item item)
    {
        var icon = new Icons(content.IconModel).ForGrid(item);
        var swatches = item.Id switch
        {
            Item.PlainBody => content.Palette.Skins,
            Item.PlainBackground => content.Palette.Backgrounds,
            _ => null,
        };
        // The plain body and plain background give one cell for each palette colour, all painting
        // the same icon with a different tint; other items give a single cell.
        return swatches?.Select(swatch => SpriteCell(swatch.Key, icon, CellColour, SKColor.Parse(swatch.Value)))
            ?? [SpriteCell(Caption(item), icon, CellColour, SKColors.White)];
    }

    static Cell FigureCell(string caption, Look look, SKRect frame) => new(caption, (canvas, box) =>
    {
        // DrawColor fills everything inside the clip. Without this one it would also cover the
        // caption, which is drawn before the cell paints itself.
        canvas.ClipRect(box);
        canvas.DrawColor(CellColour);
        canvas.Fitted(frame, box, inside => inside.DrawLook(look));
    });

    static Cell SpriteCell(string caption, Sprite sprite, SKColor ground, SKColor tint) => new(caption, (canvas, box) =>
    {
        canvas.Rounded(box, 24, inside => inside.DrawColor(ground));
        var native = SKRect.Create(sprite.Size);
        var spare = box.Size - native.Size;
        // Pads a small sprite's frame up to the size of the box, so that it is not enlarged: in a
        // 220 by 220 box, a 100 by 60 sprite gains 60 at either side and 80 above and below. A
        // sprite larger than the box gets no padding in that direction, and Fitted has to shrink
        // it.
        var frame = SKRect.Inflate(native, Math.Max(0, spare.Width / 2), Math.Max(0, spare.Height / 2));
        canvas.Fitted(frame, box, fitted => fitted.Rounded(native, 0, clipped => sprite.Paint(clipped, tint)));
    });
}
