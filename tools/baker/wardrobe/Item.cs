namespace Wardrobia.Baker;

/// <summary>Something to wear.</summary>
/// <param name="Layers">Its drawings, back to front: two for hands that show skin, otherwise one.</param>
sealed record Item(int Id, Category Category, string DrawingName, string Colourway, bool IsShowy, IReadOnlyList<Layer> Layers)
{
    public const int PlainBody = 200101, PlainBackground = 201201;

    /// <summary>How the tables name it.</summary>
    public string Name => Colourway == "" ? DrawingName : $"{DrawingName}:{Colourway}";

    public bool IsTinted => Layers[0].IsTinted;

    public string Fingerprint => string.Join(' ', Layers.Select(layer => layer.Drawing.Fingerprint).Prepend($"{Id}"));
}

/// <param name="IsTinted">The game multiplies it by the skin colour, or a background by the background colour.</param>
sealed record Layer(string SpriteName, Drawing Drawing, bool IsTinted);
