namespace Wardrobia.Playtesting;

/// <summary>
/// The scene as a player meets it: without what is inactive, faded out, scaled to nothing, off the screen or clipped
/// away by a mask.
/// </summary>
public static class ShownNodes
{
    public static IEnumerable<Transform> All()
    {
        Layout.Refresh();
        return Below(Stage.Root, Stage.Screen);
    }

    public static Transform? Find(string path)
    {
        var (ending, number) = path.Split('#') is [var start, var digits] && int.TryParse(digits, out var nth)
            ? (start, nth)
            : (path, 1);
        var names = ending.Split('/');
        return All().Where(node => EndsWith(node, names)).ElementAtOrDefault(number - 1);
    }

    /// <summary>A path that <see cref="Find"/> takes to this node while it is shown, such as "DressItem(Clone)#7".</summary>
    public static string PathTo(Transform node)
    {
        var number = All().Where(shown => shown.Name == node.Name).ToList().IndexOf(node) + 1;
        return number > 0 ? $"{node.Name}#{number}" : throw new PlaytestFailure($"{node.Path} is not shown");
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

    /// <summary>A child may lie outside its parent, so only a mask narrows the part of the screen that can show it.</summary>
    static IEnumerable<Transform> Below(Transform parent, Rect sight) => parent.Children
        .Where(node => node.Active && node.Scale.X * node.Scale.Y != 0 && node.TryGet<CanvasGroup>() is not { Alpha: 0 })
        .SelectMany(node =>
        {
            var rect = node.ScreenRect;
            var below = Below(node, node.TryGet<Mask>() is null ? sight : sight.Intersect(rect));
            return IsInSight(rect, sight) ? below.Prepend(node) : below;
        });

    /// <summary>A rectangle of no size, such as a group's, is in sight where it lies, edges included.</summary>
    static bool IsInSight(Rect rect, Rect sight) => rect.IsEmpty
        ? !sight.IsEmpty && rect.X <= sight.Max.X && rect.Max.X >= sight.X && rect.Y <= sight.Max.Y && rect.Max.Y >= sight.Y
        : rect.Overlaps(sight);

    static bool EndsWith(Transform? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node?.Name == names[^1] && EndsWith(node.Parent, names[..^1]));
}
