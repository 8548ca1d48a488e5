/*
 * Reads the catalogue table into items grouped by category and answers lookups by category, name
 * or id. The constructor does all the reading: ReadItems turns a row into one item, or two for
 * eyes, and ReadItem attaches the drawings. It then checks the finished set as a whole, so a
 * Catalogue that exists has at least one item in every category and no name twice within one.
 * Lookups that fail throw what the caller's fault function makes, so the error points at the
 * caller's row.
 */
namespace Wardrobia.Baker;

/// <summary>Every item of catalogue.csv, each with its drawings.</summary>
sealed class Catalogue
{
    readonly ContentFolder folder;
    readonly Colourways colourways;
    readonly ILookup<Category, Item> items;

    public Catalogue(ContentFolder folder)
    {
        this.folder = folder;
        // Must be set, like folder, before the rows are read, since ReadItem uses both.
        colourways = new Colourways(folder.Table("colourways"));

        var table = folder.Table("catalogue");
        var rows = table.KeyedBy("id").Values.SelectMany(row => ReadItems(row).Select(item => (Row: row, Item: item))).ToList();
        // A lookup keeps the order of the rows within each category, and that order is what the
        // indexer and the checks below call first.
        items = rows.ToLookup(entry => entry.Item.Category, entry => entry.Item);

        foreach (var (row, item) in rows)
        {
            // Searching from the front finds the item itself unless an earlier one has the same
            // name. Only the same category is searched, so the two eyes of a row may share theirs.
            var first = this[item.Category].First(other => other.Name == item.Name);
            row.Require(first == item, $"{item.Name} is already item {first.Id}");
        }
        // Has to come before RequireFirst, whose search would otherwise fail without a useful
        // message on an empty category.
        foreach (var category in Category.All)
            table.Require(items.Contains(category), $"there is no {category.Name}");
        RequireFirst(Category.Body, Item.PlainBody);
        RequireFirst(Category.Background, Item.PlainBackground);

        void RequireFirst(Category category, int id)
        {
            var (row, item) = rows.First(entry => entry.Item.Category == category);
            row.Require(item.Id == id, $"the first {category.Name} must be {id}, which the colour swatches stand for");
        }
    }

    public IEnumerable<Item> All => Category.All.SelectMany(category => items[category]);

    /// <summary>In grid order.</summary>
    public IEnumerable<Item> this[Category category] => items[category];

    /// <summary>An eye with the other eye of its pair; anything else alone.</summary>
    public Item[] WithPartner(Item item) =>
        [.. All.Where(other => other.Category.Folder == item.Category.Folder && other.Name == item.Name)];

    /// <summary>An item by its id, its drawing (the first colourway of it) or DRAWING:COLOURWAY.</summary>
    public Item Find(Category category, string name, Func<string, Exception> fault) =>
        this[category].FirstOrDefault(item => name == item.Name || name == item.DrawingName || name == $"{item.Id}")
        ?? throw fault($"{category.Folder} '{name}' is not in catalogue.csv");

    /// <summary>What a name puts on: one item, or for "eyes" a pair, where LEFT/RIGHT mixes two.</summary>
    public Item[] Find(string folderName, string name, Func<string, Exception> fault)
    {
        // Without a slash, both ends of the array are the same name, so both eyes match. An id
        // belongs to one side only, so a pair given by ids needs both, as in 200201/200301.
        var sides = name.Split('/', 2);
        if (folderName == Category.LeftEye.Folder)
            return [Find(Category.LeftEye, sides[0], fault), Find(Category.RightEye, sides[^1], fault)];

        return [Find(Category.InFolder(folderName, fault), name, fault)];
    }

    /// <summary>What the cell of a category's column puts on; nothing if it is empty.</summary>
    public Item[] Find(Row row, string column) => row[column] == "" ? [] : Find(column, row[column], row.Fault);

    IEnumerable<Item> ReadItems(Row row)
    {
        var id = row.Number("id");
        // For hair, category 6, this accepts 200601 to 200699. The id 200600 is left out because
        // it means taking the hair off.
        var category = Category.All.FirstOrDefault(category => id > category.Id(0) && id <= category.Id(99))
            ?? throw row.Fault($"id {id} is not 20, a category from 01 to 12 and a running number from 01 to 99");
        row.Require(category != Category.RightEye, "a right eye has no row: it comes with its left eye");

        yield return ReadItem(row, category, id);
        // The right eye takes over the running number: 200205 % 100 is 5, which makes 200305.
        if (category == Category.LeftEye)
            yield return ReadItem(row, Category.RightEye, Category.RightEye.Id(id % 100));
    }

    Item ReadItem(Row row, Category category, int id)
    {
        var name = row.Text("drawing");
        var colourway = row["colourway"];
        // An unknown colourway is reported here, but the drawing's own data-colourway is only
        // looked at when the returned function runs.
        var recolour = colourway == "" ? null : colourways.RecolourFor(row);
        // Spreading Layers into a list opens the drawings now, so a missing file is a fault of
        // this row.
        return new Item(id, category, name, colourway, row.Number("showy", 0, 1) == 1, [.. Layers()]);

        IEnumerable<Layer> Layers()
        {
            if (category == Category.Hands)
            {
                // The skin part is optional and comes first, at the back. Item.IsTinted looks at
                // the first layer, so hands without this file count as untinted.
                if (File.Exists(PathOf("_down")))
                    yield return new Layer($"{id}_down", Open("_down"), IsTinted: true);
                yield return new Layer($"{id}_up", Open("_up"), IsTinted: false);
            }
            else
            {
                var side = category == Category.LeftEye ? "_left" : category == Category.RightEye ? "_right" : "";
                yield return new Layer($"{id}", Open(side), category == Category.Body || category == Category.Background);
            }
        }

        Drawing Open(string suffix) => File.Exists(PathOf(suffix))
            ? new Drawing(PathOf(suffix), isOnRig: true, recolour)
            : throw row.Fault($"there is no drawing art/wardrobe/{category.Folder}/{name}{suffix}.svg");

        string PathOf(string suffix) => folder.PathOf("art", "wardrobe", category.Folder, $"{name}{suffix}.svg");
    }
}
