namespace Wardrobia.Baker;

/// <summary>One of the figure's twelve slots.</summary>
/// <param name="Number">The game's number for it, and the middle two digits of its items' ids.</param>
/// <param name="Name">What the source tables call it.</param>
/// <param name="Path">Its layer in the figure template, and the bundle of its icons.</param>
/// <param name="Folder">Its folder under art/wardrobe and its column in looks.csv; the two eyes share one.</param>
/// <param name="IsOptional">It can be taken off.</param>
sealed record Category(int Number, string Name, string Path, string Folder, bool IsOptional = false)
{
    public static readonly Category
        Body = new(1, "body", "1_body", "body"),
        LeftEye = new(2, "left-eye", "2_lefteye", "eyes"),
        RightEye = new(3, "right-eye", "3_righteye", "eyes"),
        Glasses = new(4, "glasses", "4_glasses", "glasses", IsOptional: true),
        Mouth = new(5, "mouth", "5_mouth", "mouth"),
        Hair = new(6, "hair", "6_hairstyle", "hair", IsOptional: true),
        HeadDress = new(7, "headdress", "7_headdress", "headdress", IsOptional: true),
        Earring = new(8, "earring", "8_earring", "earring", IsOptional: true),
        Necklace = new(9, "necklace", "9_neckless", "necklace", IsOptional: true),
        Clothing = new(10, "clothing", "10_clothing", "clothing"),
        Hands = new(11, "hands", "11_hands", "hands", IsOptional: true),
        Background = new(12, "background", "12_background", "background");

    static readonly Category[] DrawingOrder =
        [Background, Body, Mouth, LeftEye, RightEye, Hair, Clothing, Necklace, Earring, Glasses, HeadDress, Hands];

    public static readonly IReadOnlyList<Category> All = [.. DrawingOrder.OrderBy(category => category.Number)];

    /// <summary>Its place in the drawing order, from 0 at the back.</summary>
    public int Layer => Array.IndexOf(DrawingOrder, this);

    /// <summary>The id of its item with this running number; 0 is the take-off row.</summary>
    public int Id(int runningNumber) => 200000 + Number * 100 + runningNumber;

    /// <summary>For "eyes", the left one.</summary>
    public static Category InFolder(string folder, Func<string, Exception> fault) =>
        All.FirstOrDefault(category => category.Folder == folder) ?? throw fault($"'{folder}' is not a category");

    public static Category Named(string name, Row row) => All.FirstOrDefault(category => category.Name == name)
        ?? throw row.Fault($"'{name}' is not one of {string.Join(", ", All.Select(category => category.Name))}");
}
