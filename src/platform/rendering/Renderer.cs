using System.Numerics;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>Draws the scene: the same picture on OpenGL, on the processor and into a texture.</summary>
public static class Renderer
{
    /// <summary>How far a list's cell, or a fading group, may draw outside its own rectangle.</summary>
    const float Overhang = 80;

    /// <summary>Screens lie no deeper under the root than this: launcher, canvas root, layer, screen.</summary>
    const int ScreenDepth = 4;

    static readonly Painter painter = new();

    /// <summary>Draws the whole screen into a rectangle of the canvas's pixels.</summary>
    public static void DrawScreen(SKCanvas canvas, SKRect pixels)
    {
        Layout.Refresh();
        Stage.NeedsRedraw = false;
        painter.Begin(canvas, Stage.Screen, pixels);
        DrawChildren(Stage.Root, Matrix3x2.Identity, ScreenDepth);
        painter.End();
    }

    /// <summary>Draws a sprite outside the scene, as the host does to fill the window around the screen.</summary>
    public static void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect pixels)
    {
        var area = new Rect(Vector2.Zero, sprite.Size);
        painter.Begin(canvas, area, pixels);
        painter.DrawSprite(sprite, area, Color.White);
        painter.End();
    }

    /// <summary>An opaque picture of an area of the screen that shows only what is inside one node, without that node's own mask.</summary>
    public static Texture Capture(Transform subject, Rect area)
    {
        Layout.Refresh();
        var info = new SKImageInfo((int)area.Width, (int)area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.White);
        painter.Begin(surface.Canvas, area, info.Rect);
        DrawChildren(subject, subject.WorldMatrix, 0);
        painter.End();
        return new Texture(surface.Snapshot());
    }

    static void Draw(Transform node, Matrix3x2 parentMatrix, int coverDepth)
    {
        var alpha = node.Group?.Alpha ?? 1;
        if (!node.Active || alpha == 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var (visible, material, rect) = (painter.Visible, painter.Material, node.Rect);
        var matrix = painter.Matrix = node.LocalMatrix * parentMatrix;
        if ((node.Mask is not null || node.Parent!.Layout is not null) && !painter.Reaches(rect.Inflate(Overhang)))
            return;

        if (alpha < 1)
            painter.PushFade(alpha, rect.Inflate(rect.IsEmpty ? Stage.Height : Overhang));
        if (node.Graphic is { Enabled: true } graphic)
        {
            painter.Material = graphic.Material ?? material;
            graphic.Draw(painter);
        }

        if (node.Mask is { } mask)
        {
            painter.Matrix = matrix;
            painter.PushClip(rect, mask.Radius);
            painter.Visible = visible.Intersect(rect.Transformed(matrix));
        }

        DrawChildren(node, matrix, coverDepth - 1);

        if (node.Mask is not null)
            painter.Pop();
        if (alpha < 1)
            painter.Pop();
        (painter.Visible, painter.Material) = (visible, material);
    }

    static void DrawChildren(Transform node, Matrix3x2 matrix, int coverDepth)
    {
        var cover = LastCoveringChild(node, coverDepth);
        for (var i = 0; i < node.Children.Length; i++)
        {
            var child = node.Children[i];
            child.IsCovered = i < cover;
            if (!child.IsCovered)
                Draw(child, matrix, coverDepth);
        }
    }

    static int LastCoveringChild(Transform node, int depth)
    {
        for (var i = node.Children.Length - 1; depth > 0 && i >= 0; i--)
            if (node.Children[i] is { Active: true, Group: null or { Alpha: 1 } } child
                && (child.CoversScreen || LastCoveringChild(child, depth - 1) >= 0))
                return i;
        return -1;
    }
}
