namespace Wardrobia.Views;

public static partial class Widgets
{
    public const float HomeButton = 156, StageButton = 136, ToolbarButton = 118;

    /// <summary>A wide button with a child "Text", and before it a child "Icon" if one of the "Icons" is named.</summary>
    public static Transform CandyButton(
        string name, Candy candy, string text, float width = 340, float height = 140, string? icon = null)
    {
        var (iconWidth, gap) = icon is null ? (0, 0) : (height * 0.72f, height * 0.09f);
        var style = TextStyle.On(candy, Math.Min(height * 0.52f, 88));
        var room = width - iconWidth - gap - height * 0.4f;
        var button = BlankButton(name, candy, width, height).Holding(
            Label("Text", text, style, room).At((iconWidth + gap) * 0.45f, 2).As(out Text label));

        // The icon keeps close to the words, so that the two are centred as one.
        var iconX = label.Node.AnchoredPosition.X - (label.InkSize.X + iconWidth) / 2 - gap;
        return icon is null ? button : button.Holding(Picture("Icon", "Icons/" + icon, iconWidth).At(iconX, 0));
    }

    public static Transform RoundButton(string name, Candy candy, string icon, float size = ToolbarButton) =>
        BlankButton(name, candy, size, size).Holding(Picture("Icon", "Icons/" + icon, size * 0.73f));

    /// <summary>Sits on the top right corner of a popup.</summary>
    public static Transform CloseButton(string name = "closeBtn") =>
        RoundButton(name, Palette.Red, "close", 104).At(TopRight, -44, -30);

    /// <summary>A candy body for any content. Under a press the face drops onto its lip, and the children with it.</summary>
    public static Transform BlankButton(string name, Candy candy, float width, float height)
    {
        var size = new Vector2(width, height);
        var radius = width == height ? height / 2 : Math.Min(68, height * 0.42f);
        var node = Picture(name, Skins.Button(candy, size, radius)).Pressable().As(out Button button);
        var isDown = false;
        button.PressedChanged += down =>
        {
            if (down == isDown)
                return;

            isDown = down;
            button.Image.Sprite = Skins.Button(candy, size, radius, pressed: down);
            foreach (var child in node.Children)
                child.AnchoredPosition += new Vector2(0, Skins.TravelOf(height) * (down ? -1 : 1));
        };
        return node;
    }

    /// <summary>Makes a button of a card or a picture: it shrinks a little under a press.</summary>
    /// <param name="shrinking">What shrinks, when that is not the node itself.</param>
    public static Transform Squeezable(this Transform node, Transform? shrinking = null)
    {
        node.Pressable().Get<Button>().PressedChanged += down => (shrinking ?? node).ScaleTo(down ? 0.94f : 1, 0.08f);
        return node;
    }

    /// <summary>A button with the bounce that the game plays, by enabling its animator or by setting "isPlay".</summary>
    static Transform Pressable(this Transform node) => node
        .With(new Button())
        .With(new Animator(Motion.Bounce) { Enabled = false, SwitchesOffWhenDone = true }.When("isPlay", true, Motion.Bounce));
}
