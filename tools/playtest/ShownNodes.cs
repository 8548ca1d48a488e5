namespace Wardrobia.Playtesting;

/// <summary>The scene as a player meets it: without what is inactive, faded out or scaled to nothing.</summary>
public static class ShownNodes
{
    public static IEnumerable<Transform> All()
    {
        Layout.Refresh();
        return Below(Stage.Root);
    }

    public static Transform? Find(string path)
    {
        var (ending, number) = path.Split('#') is [var start, var digits] && int.TryParse(digits, out var nth)
            ? (start, nth)
            : (path, 1);
        var names = ending.Split('/');
        return All().Where(node => EndsWith(node, names)).ElementAtOrDefault(number - 1);
    }

    /// <summary>The node's own text, or what its field holds.</summary>
    public static string? TextOf(Transform node) => node.TryGet<TextInput>()?.Value ?? node.TryGet<Text>()?.Value;

    /// <summary>Whether a press at the point goes to the node, to something in it, or to the button that it is part of.</summary>
    public static bool TakesPressAt(Transform node, Vector2 point) =>
        HitTest.At(point) is { } hit && (hit.IsWithin(node) || (node.IsWithin(hit) && hit.TryGet<IClickHandler>() is not null));

    /// <summary>Every control that a tap at its centre would reach.</summary>
    public static IEnumerable<Transform> Controls() => All().Where(node =>
        node.BlocksPresses && node.TryGet<IClickHandler>() is not null && HitTest.At(node.ScreenRect.Center) == node);

    public static string Describe(Transform node)
    {
        var (left, bottom, width, height) = node.ScreenRect;
        var text = TextOf(node)?.ReplaceLineEndings(" ");
        return FormattableString.Invariant($"{node.Path} {left:0.#} {bottom:0.#} {width:0.#} {height:0.#} {text}").TrimEnd();
    }

    static IEnumerable<Transform> Below(Transform parent) => parent.Children
        .Where(node => node.Active && node.Scale.X * node.Scale.Y != 0 && node.TryGet<CanvasGroup>() is not { Alpha: 0 })
        .SelectMany(node => Below(node).Prepend(node));

    static bool EndsWith(Transform? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node?.Name == names[^1] && EndsWith(node.Parent, names[..^1]));
}
