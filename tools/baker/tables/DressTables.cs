/*
 * Bakes the item catalogue, the tab rules, the colour swatches, the global settings and the
 * ready-made looks into the JSON rows of their tables. From is the entry point: it takes the
 * pieces out of Content, has a row method shape each one, and hands the rows to Table, whose
 * constructor joins them into text at once. A failed lookup or check therefore stops From before
 * it returns a single table. No state is kept between calls, and where an ID is a position, the
 * order of the source decides it.
 */
using System.Text.Json.Nodes;

namespace Wardrobia.Baker;

/// <summary>The tables of the dress-up screen, the home screen and the shop.</summary>
static class DressTables
{
    const int TakeOff = 0, Wearable = 1;

    /// <summary>The game picks a variant by its settings. The wardrobe suits every audience, so all three are alike.</summary>
    static readonly string[] Variants = ["", "_US", "_less"];

    public static IEnumerable<Table> From(Content content) =>
    [
        .. Variants.Select(variant => new Table($"deploy_dressup{variant}", Items(content.Catalogue))),
        .. Variants.Select(variant => new Table($"filepath{variant}", content.Categories.Select(CategoryRow))),
        new("total_color", content.Palette.Skins.Values.Zip(content.Palette.Backgrounds.Values).Select(ColourRow)),
        new("global", Globals(content)),
        new("maincharacter", content.Showcase.Select(ShowcaseRow)),
        new("deploy_shop", content.Shop.Select(ShopRow)),
    ];

    static IEnumerable<JsonObject> Items(Catalogue catalogue)
    {
        foreach (var category in Category.All)
        {
            // The take-off row gets running number 0, so for glasses, category 4, it is 200400.
            // Catalogue only accepts running numbers from 01, so no item can clash with it.
            if (category.IsOptional)
                yield return ItemRow(category, null);
            foreach (var item in catalogue[category])
                yield return ItemRow(category, item);
        }
    }

    /// <param name="item">None makes the category's take-off row.</param>
    static JsonObject ItemRow(Category category, Item? item) => new()
    {
        ["ID"] = item?.Id ?? category.Id(0),
        ["BigEquipTypeID"] = category.Number,
        ["bigEquipTypeName"] = category.Name,
        ["layerIndex"] = category.Layer,
        ["dressModel"] = item is null ? TakeOff : Wearable,
        ["unlockType"] = item is { IsShowy: true } ? 1 : 0,
        ["isActive"] = true,
        ["isNew"] = false,
        ["isColor"] = item is { IsTinted: true },
    };

    static JsonObject CategoryRow(CategoryRule rule) => new()
    {
        ["ID"] = rule.Category.Number,
        ["path"] = rule.Category.Path,
        ["typeID"] = rule.Category.Number,
        ["lockTab"] = rule.Dice == Dice.Keep ? 1 : 0,
    };

    /// <summary>
    /// The skin and the background of a pair come from the same row of the colour table, because
    /// both lists are read from it in row order and neither may have an empty cell. Zip therefore
    /// drops nothing, and the first pair gets ID 1.
    /// </summary>
    static JsonObject ColourRow((string Skin, string Background) colours, int index) => new()
    {
        ["ID"] = index + 1,
        ["skinColor"] = colours.Skin,
        ["BgColor"] = colours.Background,
    };

    static IEnumerable<JsonObject> Globals(Content content)
    {
        var (row, start) = (content.Globals.Rows[0], content.StartingLook);
        row.Require(start[Category.Body]!.Id == Item.PlainBody,
            "the starting look needs the plain body, or the dice draw no skin tone");

        var background = row.Lookup("starting background", content.Palette.Backgrounds, "colours.csv");
        // A gift such as hair=NAME gives one item and eyes=LEFT/RIGHT gives two, while a second
        // equals sign makes three parts and is refused. ToList runs the lookups here, so a wrong
        // name is reported before the count is checked.
        var gifts = row.Words("rating gifts").SelectMany(gift => gift.Split('=') is [var category, var name]
            ? content.Catalogue.Find(category, name, row.Fault)
            : throw row.Fault($"the gift '{gift}' is not CATEGORY=NAME")).ToList();
        row.Require(gifts.Count > 0, "there must be at least one rating gift");

        var sometimes = content.Categories.Where(rule => rule.Dice == Dice.Sometimes).Select(rule => rule.Category).ToList();
        // The body gets in through the second condition: its rule is Keep, but it is not optional.
        // No category can be in both lists, since CategoryRule refuses "sometimes" for one that
        // cannot be taken off.
        var always = content.Categories.Where(rule => rule.Dice == Dice.Always || !rule.Category.IsOptional)
            .Select(rule => rule.Category);
        if (sometimes.Count == 0)
            throw content.Folder.Table("categories").Fault("the dice must give at least one category 'sometimes'");

        (string Key, string Meaning, string Value)[] globals =
        [
            ("initialskincolor", "skin colour of a new look", start.Skin),
            ("initialbgcolor", "background colour of a new look", background),
            ("initialdress", "what a new look wears", Table.Joined(start.Items)),
            ("randomtype", "categories that the dice fill on a coin toss", Table.Joined(sometimes)),
            ("randommusthave", "categories that the dice never leave empty", Table.Joined(always)),
            ("Praiseandreward", "gifts for rating the game", Table.Joined(gifts)),
        ];
        // The ID is the place in the array above, from 1 for initialskincolor to 6 for
        // Praiseandreward, so an entry put in between renumbers those after it.
        return globals.Select((global, index) => new JsonObject
        {
            ["ID"] = index + 1,
            ["stringID"] = global.Key,
            ["desc"] = global.Meaning,
            ["param1"] = global.Value,
        });
    }

    static JsonObject ShowcaseRow(Feature feature) => new()
    {
        ["ID"] = feature.Row.Id,
        ["skinColor"] = feature.Look.Skin,
        ["suitGroup"] = Table.Ids(feature.Look.Items),
    };

    /// <summary>
    /// The body appears twice, alone as modelId and again in suitGroup, which holds the whole look
    /// from back to front.
    /// </summary>
    static JsonObject ShopRow(Feature good) => new()
    {
        ["ID"] = good.Row.Id,
        ["itemPic"] = good.Picture,
        ["modelId"] = good.Look[Category.Body]!.Id,
        ["suitGroup"] = Table.Ids(good.Look.Items),
    };
}
