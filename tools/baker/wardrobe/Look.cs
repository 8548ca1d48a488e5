namespace Wardrobia.Baker;

/// <summary>A figure: its skin colour and at most one item of each category.</summary>
sealed record Look
{
    /// <param name="items">Of two in one category the later is worn.</param>
    public Look(string skin, IEnumerable<Item> items)
    {
        Skin = skin;
        Items = [.. items.Reverse().DistinctBy(item => item.Category).OrderBy(item => item.Category.Layer)];
    }

    public string Skin { get; init; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<Item> Items { get; }

    public string Fingerprint => string.Join(' ', Items.Select(item => item.Fingerprint).Prepend(Skin));

    public Item? this[Category category] => Items.FirstOrDefault(item => item.Category == category);

    public Look With(params IEnumerable<Item> items) => new(Skin, Items.Concat(items));

    public Look Only(params Category[] categories) => new(Skin, Items.Where(item => categories.Contains(item.Category)));

    public Look Without(params Category[] categories) => Only([.. Category.All.Except(categories)]);
}
