namespace Wardrobia.Baker;

/// <summary>The sources that both the tables and the pictures are made from, read and checked against each other.</summary>
sealed class Content
{
    const int ShowcaseLooks = 10, GrowthLevels = 10;

    public Content(string root)
    {
        Folder = new ContentFolder(root);
        Catalogue = new Catalogue(Folder);
        Palette = new Palette(Folder.Table("colours"));
        Categories = CategoryRule.Read(Folder.Table("categories"), Catalogue);
        Looks = new(Folder.Table("looks").KeyedBy("name").Select(entry => KeyValuePair.Create(entry.Key, ReadLook(entry.Value))));

        Globals = Folder.Table("globals");
        Globals.Require(Globals.Rows.Count == 1, "there must be exactly one row");
        StartingLook = LookIn(Globals.Rows[0], "starting look");
        IconModel = LookIn(Globals.Rows[0], "icon model");

        Showcase = Features("showcase", ShowcaseLooks);
        Growth = Features("growth", GrowthLevels);
        Shop = Features("shop");
    }

    public ContentFolder Folder { get; }
    public Catalogue Catalogue { get; }
    public Palette Palette { get; }
    public IReadOnlyList<CategoryRule> Categories { get; }
    public OrderedDictionary<string, Look> Looks { get; }
    public CsvFile Globals { get; }
    public Look StartingLook { get; }

    /// <summary>Lends a face, a skin and a top to the icons that need one.</summary>
    public Look IconModel { get; }

    public IReadOnlyList<Feature> Showcase { get; }
    public IReadOnlyList<Feature> Growth { get; }
    public IReadOnlyList<Feature> Shop { get; }

    Look ReadLook(Row row)
    {
        var items = Category.All.Select(category => category.Folder).Distinct().SelectMany(column => Catalogue.Find(row, column));
        var look = new Look(row.Lookup("skin", Palette.Skins, "colours.csv"), items);
        if (Category.All.FirstOrDefault(category => !category.IsOptional && look[category] is null) is { } missing)
            throw row.Fault($"every look needs its {missing.Folder}");
        return look;
    }

    Look LookIn(Row row, string column) => row.Lookup(column, Looks, "looks.csv");

    Feature[] Features(string tableName, int? count = null)
    {
        var table = Folder.Table(tableName);
        table.Require(count is null || table.Rows.Count == count, $"the game expects {count} rows, not {table.Rows.Count}");
        table.Require(table.Rows.Count > 0, "there are no rows");
        return [.. table.KeyedBy("look").Values.Select(row => new Feature(row, LookIn(row, "look"), $"{tableName}{row.Id}"))];
    }
}

/// <summary>A look that the game puts on show: in the showcase, as a growth level's suit or in the shop.</summary>
/// <param name="Picture">The name of its portrait, where it has one.</param>
sealed record Feature(Row Row, Look Look, string Picture);
