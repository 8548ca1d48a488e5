namespace Wardrobia.Views;

/// <summary>A dark pill in a white rim, which stands out on a pale screen and on a dimmed one alike.</summary>
static class ToastView
{
    /// <summary>The toasts of a burst rise 80 apart, and must not touch.</summary>
    const float Height = 74;
    const float Rim = 4, Margin = 40, WidestText = 940;

    static readonly TextStyle Style = TextStyle.Caption with { Size = 40, Color = Color.White };

    public static Transform Build() => Patch("ToastTip", Color.White, Height / 2)
        .Holding(
            Patch("pill", Palette.Ink, Height / 2 - Rim).Inset(Rim),
            Paragraph("Text", "", Style, WidestText, 3 * Height).At(0, 1).As(out Text text))
        .With(new TextFit { Text = text, Padding = new Insets(Margin, (Height - Style.Size * 1.2f) / 2) })
        .With(new CanvasGroup { BlocksPresses = false });
}
