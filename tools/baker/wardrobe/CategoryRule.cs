/*
 * Holds, for one category, what the dice may do, which item stands on its tab and what wearing
 * something in it scores. The public Read builds the whole set from the table, and the private one
 * checks a single row against the catalogue.
 */
namespace Wardrobia.Baker;

/// <summary>What the dice button does with a category.</summary>
enum Dice { Keep, Sometimes, Always }

/// <summary>A row of categories.csv.</summary>
sealed record CategoryRule(Category Category, Item TabItem, Dice Dice, int Score, int ShowyScore)
{
    /// <summary>
    /// An empty slot scores 0, below the least allowed score of 1.
    /// </summary>
    public int ScoreOf(Look look) => look[Category] switch { null => 0, { IsShowy: true } => ShowyScore, _ => Score };

    /// <summary>The rules in the order of the tabs.</summary>
    public static CategoryRule[] Read(CsvFile table, Catalogue catalogue)
    {
        CategoryRule[] rules = [.. table.KeyedBy("category").Values.Select(row => Read(row, catalogue))];
        // KeyedBy has refused repeats and Named unknown names, so with none missing there is
        // exactly one rule for each category.
        if (Category.All.Except(rules.Select(rule => rule.Category)).FirstOrDefault() is { } missing)
            throw table.Fault($"{missing.Name} has no row");
        return rules;
    }

    static CategoryRule Read(Row row, Catalogue catalogue)
    {
        var category = Category.Named(row.Text("category"), row);
        var dice = row["dice"] switch
        {
            "keep" => Dice.Keep,
            "sometimes" => Dice.Sometimes,
            "always" => Dice.Always,
            var other => throw row.Fault($"dice '{other}' is not keep, sometimes or always"),
        };
        // This leaves a free choice only for glasses, headdress, earring, necklace and hands.
        if (category == Category.Body)
            row.Require(dice == Dice.Keep, "the dice must keep the body: they only draw a skin tone for the plain one");
        else if (!category.IsOptional || category == Category.Hair)
            row.Require(dice == Dice.Always, $"the dice must always give {category.Name}");

        var score = row.Number("score", min: 1);
        var tabItem = catalogue.Find(category, row.Text("tab"), row.Fault);
        // Showy must beat everyday by at least one point: a score of 10 needs a showy score of 11
        // or more.
        return new CategoryRule(category, tabItem, dice, score, row.Number("showy score", min: score + 1));
    }
}
