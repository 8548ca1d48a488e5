using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>Shows a text in its node's rectangle, exactly as given unless <see cref="ReadsColorTags"/> is on.</summary>
public class Text : Graphic
{
    TextLayout? layout;
    Vector2 laidOutFor;

    public string Value { get; set => Relayout(ref field, value); } = "";
    public Font Font { get; set => Relayout(ref field, value); } = Font.System;
    public float FontSize { get; set => Relayout(ref field, value); } = 36;

    /// <summary>When set, the text shrinks down to this size to fit its rectangle.</summary>
    public float? SmallestSize { get; set => Relayout(ref field, value); }

    /// <summary>The point of the rectangle that the text keeps to: (0, 1) is top left.</summary>
    public Vector2 Alignment { get; set => Relayout(ref field, value); } = new(0.5f);
    public bool Wraps { get; set => Relayout(ref field, value); }

    /// <summary>A line too long for the rectangle ends after its last whole character that fits, with "…".</summary>
    public bool EndsWithEllipsis { get; set => Relayout(ref field, value); }

    /// <summary>Reads &lt;color=red&gt; and &lt;color=#RRGGBB&gt; as markup. Never turn it on for what a player typed.</summary>
    public bool ReadsColorTags { get; set => Relayout(ref field, value); }

    /// <summary>The text as its rectangle shows it: the whole of it, or its start and "…".</summary>
    public string Shown => Layout.Cut is { } cut ? Value[..cut] + "…" : Value;

    /// <summary>The room that the lines take.</summary>
    public Vector2 InkSize => Layout.Size;

    internal TextLayout Layout
    {
        get
        {
            if (layout is null || laidOutFor != Node.Size)
                (layout, laidOutFor) = (new TextLayout(this, Node.Size), Node.Size);
            return layout;
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Value.Length > 0)
            painter.DrawText(Layout, Node.Rect, Color, Node.TryGet<Outline>());
    }

    void Relayout<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return;

        layout = null;
        (Node?.Parent?.Layout as TextFit)?.Invalidate();
    }
}
