/*
 * Builds scrolling lists, a scrollbar and a name field as trees of nodes, each driven by one
 * behaviour on its root. The inner nodes come first, because the behaviour is handed references to
 * them: directly, or captured through `As(out ...)` while the tree is put together. Callers place
 * the returned root and reach a list's cells through the `ScrollView` on it.
 */
namespace Wardrobia.Views;

public static partial class Widgets
{
    /// <summary>A list that scrolls up and down, with a scrollbar. Cells go into its <see cref="ScrollView.Content"/>.</summary>
    /// <param name="layout">Must fit its children.</param>
    public static Transform ScrollList(
        string name, float width, float height, Layout layout, Candy? thumb = null, float radius = 0)
    {
        // Pinned by its top left corner with no height of its own, so the height that the layout
        // gives it extends downwards from the top of the viewport.
        var view = new ScrollView { Content = new Transform("Content").Docked(TopLeft).Sized(width, 0).With(layout) };
        // The scrollbar is a sibling of the viewport, so the mask does not clip it. It lies over
        // the list's rightmost 32 units: its middle is 16 from the edge and its root 32 wide.
        return Group(name,
            Group("Viewport", view.Content).Filling().Masking(radius),
            Scrollbar(view, height - 40, thumb ?? Palette.Lilac).At(Right, -16, 0))
            .Sized(width, height).With(view);
    }

    /// <summary>A row that scrolls sideways.</summary>
    public static Transform ScrollRow(string name, float width, float height, float spacing, Insets padding = default)
    {
        var layout = new StackLayout { Horizontal = true, FitsChildren = true, Spacing = spacing, Padding = padding };
        // The height is fixed and the width starts at zero; the fitting layout widens it
        // rightwards from the pinned corner.
        var content = Group("Content").Docked(TopLeft).Sized(0, height).With(layout);
        var view = new ScrollView { Horizontal = true, Content = content };
        return Group(name, Group("Viewport", content).Filling().Masking()).Sized(width, height).With(view);
    }

    /// <summary>A one-line field for the name of a look, in letters half its height unless told otherwise.</summary>
    public static Transform NameField(string name, float width, float height, string placeholder = "", float? letters = null)
    {
        var style = TextStyle.Caption with { Size = letters ?? height * 0.5f };
        // Both scale with the height. At 100 the margin is 28 and the pencil 50, so the text
        // window ends 78 from the right edge, while the pencil covers 19.6 to 69.6 and stays clear
        // of it.
        var (margin, pencil) = (height * 0.28f, height * 0.5f);
        // Selection and caret are children of the text label, so they are placed relative to it
        // and are clipped by the same window.
        return Patch(name, Palette.Cell, height * 0.34f).Sized(width, height).Holding(
            Group("Window",
                Label("Placeholder", placeholder, style with { Color = Palette.QuietInk.WithAlpha(0.7f) })
                    .Filling().Aligned(Left).As(out var hint),
                Label("Text", "", style).Filling().Aligned(Left).As(out Text label).Holding(
                    Patch("Selection", Palette.Pink.Face.WithAlpha(0.3f))
                        .Docked(Left).Sized(0, style.Size * 1.25f).As(out var selection),
                    Patch("Caret", Palette.Pink.Lip).Docked(Left).Sized(4, style.Size * 1.15f).As(out var caret)))
                .Filling(left: margin, right: margin + pencil).Masking(),
            Picture("pencil", "Art/pencil", pencil).Docked(Right, -margin * 0.7f))
            .With(new TextInput
            {
                Label = label,
                Caret = caret,
                Selection = selection,
                Placeholder = hint,
                MaxLength = AvatarDressData.MostNameLetters,
                MaxBytes = AvatarDressData.MostNameBytes,
            });
    }

    public static Transform Scrollbar(IScrollable view, float height, Candy candy)
    {
        const float Width = 12, Grip = 32;
        // The thumb is a child of the track, so its anchors are measured against the track and not
        // the wider root.
        return Group("Scrollbar",
            Patch("Track", Palette.Cell, Width / 2).Sized(Width, height).As(out var track).Holding(
                Patch("Thumb", candy.Face, Width / 2).Filling().As(out var thumb)))
            .Sized(Grip, height).With(new Scrollbar { View = view, Track = track, Thumb = thumb });
    }
}
