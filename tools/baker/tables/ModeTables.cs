/*
 * Checks and bakes the scores of the categories, the opponents' draws, the rewards for likes and
 * the steps of the ladder. From starts all four, and because Table reads its rows to the end while
 * it is constructed, the checks inside the iterators run then, including those that follow a loop.
 * Growth and Ladder carry a value from row to row, so the order of their source rows matters.
 * Opponents and ScoreRow treat each row by itself.
 */
using System.Text.Json.Nodes;

namespace Wardrobia.Baker;

/// <summary>The tables of the battle, the growth road and the rank ladder.</summary>
static class ModeTables
{
    const int LastPlace = 100;

    /// <summary>The ladder screen's gift bar is marked with these places; here in the order that a player meets them.</summary>
    static readonly int[] BoxPlaces = [90, 80, 70, 60, 50, 40, 30, 20, 10, 1];

    public static IEnumerable<Table> From(Content content) =>
    [
        new("score", content.Categories.OrderBy(rule => rule.Category.Number).Select(ScoreRow)),
        new("random_character", Opponents(content.Folder.Table("opponents"), content.Catalogue)),
        new("grow_up", Growth(content.Growth)),
        new("rank", Ladder(content.Folder.Table("ladder"))),
    ];

    static JsonObject ScoreRow(CategoryRule rule) => new()
    {
        ["ID"] = rule.Category.Number,
        ["basicScore"] = rule.Score,
        ["adScore"] = rule.ShowyScore,
    };

    static IEnumerable<JsonObject> Opponents(CsvFile table, Catalogue catalogue)
    {
        table.Require(table.Rows.Count > 0, "there are no rows");
        // Leaves five: body, both eyes, mouth and clothing. A row that names one of them again
        // under "always" or "maybe" fails the count below.
        var essentials = Category.All.Where(category => !category.IsOptional && category != Category.Background).ToList();
        foreach (var row in table.Rows)
        {
            List<Category> always = [.. essentials, .. row.Words("always").Select(name => Category.Named(name, row))];
            List<Category> maybe = [.. row.Words("maybe").Select(name => Category.Named(name, row))];
            row.Require(maybe.Count > 0, "maybe needs at least one category, even if extras is 0");
            // Counting over both lists together catches a category repeated within one list as
            // well as one shared between them.
            foreach (var (category, count) in always.Concat(maybe).CountBy(category => category))
            {
                row.Require(count == 1, $"{category.Name} would be drawn twice, and worn only once");
                row.Require(category != Category.Background, "opponents have no background");
                // IsShowy has two values, so two distinct ones mean that the category holds at
                // least one item of each kind.
                row.Require(catalogue[category].DistinctBy(item => item.IsShowy).Count() == 2,
                    $"catalogue.csv needs both a showy and an everyday {category.Name}, or this opponent may go without");
            }

            // Extras cannot exceed the categories in "maybe", nor showy items the total worn. With
            // one category under "always" there are six fixed ones, so extras of 2 allow "showy"
            // up to 8.
            var extras = row.Number("extras", 0, maybe.Count);
            yield return new JsonObject
            {
                ["ID"] = row.Id,
                ["characterID"] = row.Id,
                ["randomMustWear"] = Table.Joined(always),
                ["randomCanWear"] = Table.Joined(maybe),
                ["randomItem"] = extras,
                ["adItem"] = row.Number("showy", 0, always.Count + extras),
            };
        }
    }

    static IEnumerable<JsonObject> Growth(IEnumerable<Feature> levels)
    {
        var likes = 0;
        foreach (var (row, suit, picture) in levels)
        {
            // Each level must ask for more likes than the one before, and the first for at least
            // 1. After a level at 50 the next needs 51 or more.
            likes = row.Number("likes", min: likes + 1);
            row.Require(suit[Category.Background]!.Id != Item.PlainBackground,
                "a suit needs a picture background: granting the plain one would mark every swatch as new");
            yield return new JsonObject
            {
                ["ID"] = row.Id,
                ["totalLikes"] = likes,
                ["itemPic"] = picture,
                ["suitReward"] = Table.Joined(suit.Without(Category.Body).Items),
                ["bodyID"] = suit[Category.Body]!.Id,
                ["skinColor"] = suit.Skin,
            };
        }
    }

    static IEnumerable<JsonObject> Ladder(CsvFile table)
    {
        var places = new List<int>();
        foreach (var row in table.Rows)
        {
            // A row covers the places after the previous row's last one, up to its own. Rows with
            // places 1, 5 and 10 cover 1 to 1, 2 to 5 and 6 to 10. The empty list gives 0, so the
            // first row starts at 1, and no row can follow one that ends at 100.
            var first = places.LastOrDefault() + 1;
            var last = row.Number("place", first, LastPlace);
            places.Add(last);

            var winMin = row.Number("win min", min: 1);
            var lossMin = row.Number("loss min");
            // Loss min may be negative, which moves the player down. At place 90 a value of -10
            // still ends at 100, but -11 is refused. Checking the last place of the row covers the
            // better ones too.
            row.Require(last - lossMin <= LastPlace, $"a loss at place {last} could lead past place {LastPlace}");
            // unlockNum counts the boxes from 1: place 90 gives 1 and place 1 gives 10. A place
            // without a box gives 0, because IndexOf returns -1.
            yield return new JsonObject
            {
                ["ID"] = row.Id,
                ["desc"] = $"places {first} to {last}",
                ["rank"] = last,
                ["win_stage_min"] = winMin,
                ["win_stage_max"] = row.Number("win max", min: winMin),
                ["lose_stage_min"] = lossMin,
                ["lose_stage_max"] = row.Number("loss max", min: lossMin),
                ["unlockNum"] = Array.IndexOf(BoxPlaces, last) + 1,
            };
        }

        table.Require(places.Contains(LastPlace), $"the ladder must reach place {LastPlace}, where a new player starts");
        foreach (var place in BoxPlaces)
            table.Require(places.Contains(place), $"place {place} needs a row for its box");
    }
}
