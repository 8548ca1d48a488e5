namespace Wardrobia.Views;

/// <summary>
/// Widens the background of every look in the mirror with a reflection of its own edges, so that the background of a
/// look that slides out meets the one that slides in. A background is drawn as wide as the figure, and the looks pass
/// each other farther apart than that.
/// </summary>
sealed class ReachingBackdrops : Behaviour
{
    /// <summary>On each side, in the figure's units, with a little to spare so that two never leave a hairline.</summary>
    const float Reach = (Main.OffStage / Main.FigureScale - FigureView.Side) / 2 + 2;

    const string Name = "reach";

    protected override void OnUpdate()
    {
        foreach (var figure in Node.Children)
        {
            if (figure.TryFind(BodyItem.BackgroundLayer)?.TryGet<Image>() is not { } backdrop)
                continue;

            var sides = backdrop.Node.TryFind(Name) ?? Widen(backdrop.Node);
            foreach (var side in sides.Children)
            {
                var reflection = side.Children[0].Get<Image>();
                (reflection.Sprite, reflection.Color) = (backdrop.Sprite, backdrop.Color);
            }
        }
    }

    static Transform Widen(Transform backdrop) => Group(Name,
            Side(Left, Reach / 2 - FigureView.Side / 2),
            Side(Right, FigureView.Side / 2 - Reach / 2))
        .Filling().Also(sides => sides.SetParent(backdrop));

    /// <summary>A strip beside one edge, holding the background mirrored about that edge.</summary>
    static Transform Side(Vector2 edge, float mirror) => Group(edge == Left ? "left" : "right",
            Picture("reflection").Sized(FigureView.Side, FigureView.Side).At(mirror, 0).Also(it => it.Scale = new Vector2(-1, 1)))
        .Sized(Reach, FigureView.Side).At(edge, (edge == Left ? -1 : 1) * Reach / 2, 0).Masking();
}
