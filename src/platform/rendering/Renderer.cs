using System.Numerics;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>Draws the scene: the same picture on OpenGL, on the processor and into a texture.</summary>
public static partial class Renderer
{
    /// <summary>How far a list's cell, or a fading group, may draw outside its own rectangle.</summary>
    const float Overhang = 80;

    /// <summary>Screens lie no deeper under the root than this: launcher, canvas root, layer, screen.</summary>
    const int ScreenDepth = 4;

    /// <summary>How many pixels of sprites are kept depends on the size of the window.</summary>
    const int ScreenfulsKept = 8;
    const long LeastBudget = 12 << 20, MostBudget = 128 << 20;

    static readonly Painter artist = new(), scout = new() { IsScout = true }, surveyor = new() { IsSurveyor = true };

    /// <summary>Draws as the artist does, but asks for no kept picture and begins none.</summary>
    static readonly Painter onlooker = new();
    static readonly SKNoDrawCanvas nowhere = new(Stage.Width, Stage.Height);
    static readonly Action ScoutScene = () => Draw(scout, nowhere, view);

    static readonly SKRegion region = new();
    static readonly List<Rect> damaged = [];

    static View view;

    /// <summary>The tint that the dimmers shown lay over the screen, as it was last drawn, for the rest of the window.</summary>
    public static Color WindowVeil { get; private set; }

    /// <summary>How many pixels a unit of the screen took when it was last drawn.</summary>
    public static float PixelsPerUnit { get; private set; } = 1;

    /// <summary>How many pixels on the screen a unit of a node's parent took when the screen was last drawn.</summary>
    public static float PixelsPerUnitAt(Transform node) =>
        PixelsPerUnit * MathF.Sqrt(Math.Abs(node.Parent?.WorldMatrix.GetDeterminant() ?? 1));

    /// <summary>The size of the sprites' pixels that are being kept. A graphics card needs room for as much.</summary>
    public static long KeptBytes => PixelCache.Bytes;

    /// <summary>Draws the whole screen into a rectangle of the canvas's pixels.</summary>
    public static void DrawScreen(SKCanvas canvas, SKRect pixels)
    {
        Survey(pixels);
        DrawScene(canvas, ScreenOn(pixels));
        EndDrawing(pixels);
    }

    /// <summary>
    /// Draws the whole screen as it stood at the last drawing, and changes nothing that the next drawing starts from: there
    /// is no survey to take in a finished picture or to note damage, no damage is cleared, and no kept picture is asked
    /// for or begun. So a whole drawing can be set beside each drawing of the changes, as a window makes them.
    /// </summary>
    internal static void DrawScreenAside(SKCanvas canvas, SKRect pixels) => DrawScene(onlooker, canvas, ScreenOn(pixels));

    /// <summary>
    /// Draws again only what has changed since the screen was last drawn, over the picture that the canvas still holds
    /// from then. Gives the pixels that it drew, valid until the next drawing, or null where it drew them all.
    /// </summary>
    public static IReadOnlyList<SKRectI>? DrawChanges(SKCanvas canvas, SKRect pixels)
    {
        Survey(pixels);
        var changed = Damage.InPixels(pixels);
        if (changed is not null)
            TakeSoftClipsWhole(changed, SKRectI.Ceiling(pixels));
        if (changed is null)
        {
            canvas.Save();
            canvas.ClipRect(pixels);
            canvas.Clear(SKColors.Black);
            DrawScene(canvas, ScreenOn(pixels));
            canvas.Restore();
        }
        else if (canvas.Context is null)
        {
            // On the processor a region clips each drawing span by span, so one walk through the scene does.
            region.SetEmpty();
            damaged.Clear();
            foreach (var rect in changed)
            {
                region.Op(rect, SKRegionOperation.Union);
                damaged.Add(ToScreen(rect, pixels));
            }

            canvas.Save();
            canvas.ClipRegion(region);
            DrawDamaged(canvas, pixels);
        }
        else
        {
            // A graphics card clips to a rectangle for nothing, but to a region only through a mask, so each area is
            // drawn on its own. Where two overlap, the second paints the same pixels again.
            foreach (var rect in changed)
            {
                damaged.Clear();
                damaged.Add(ToScreen(rect, pixels));
                canvas.Save();
                canvas.ClipRect(rect);
                DrawDamaged(canvas, pixels);
            }
        }

        EndDrawing(pixels);
        return changed;
    }

    /// <summary>
    /// Skia antialiases a clip's soft corners, or any path, a little otherwise where another clip cuts across it, and
    /// fills a turned sprite's edge otherwise. So that they come out as in a whole drawing, an area that takes in part of
    /// the soft edge of such a clip, or of such a sprite, takes in all of it.
    /// </summary>
    static void TakeSoftClipsWhole(List<SKRectI> changed, SKRectI bounds)
    {
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var (clip, corner) in surveyor.SoftClips)
            {
                var whole = SKRectI.Ceiling(clip, outwards: true);
                whole.Intersect(bounds);
                for (var i = 0; i < changed.Count; i++)
                    if (!changed[i].Contains(whole) && TakesSoftEdge(changed[i], clip, corner))
                        (changed[i], grown) = (SKRectI.Union(changed[i], whole), true);
            }
        }
    }

    /// <summary>Whether pixels overlap a rounded clip other than where it lets all through: between its corners, a pixel in.</summary>
    static bool TakesSoftEdge(SKRectI pixels, SKRect clip, float corner)
    {
        var area = (SKRect)pixels;
        if (!area.IntersectsWith(clip))
            return false;

        var reach = corner + 1;
        var upright = new SKRect(clip.Left + reach, clip.Top + 1, clip.Right - reach, clip.Bottom - 1);
        var across = new SKRect(clip.Left + 1, clip.Top + reach, clip.Right - 1, clip.Bottom - reach);
        return !upright.Contains(area) && !across.Contains(area);
    }

    /// <summary>Draws the scene inside the clip that the caller saved and set, and restores it.</summary>
    static void DrawDamaged(SKCanvas canvas, SKRect pixels)
    {
        // A whole drawing starts on black, so this does too: even a screen that covers all is not opaque where two of its
        // soft edges meet between pixels, and there the last picture would show through.
        canvas.Clear(SKColors.Black);
        DrawScene(canvas, ScreenOn(pixels) with { Damaged = damaged });
        canvas.Restore();
    }

    /// <summary>Draws a sprite outside the scene, as the host does to fill the window around the screen.</summary>
    public static void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect pixels)
    {
        var area = new Rect(Vector2.Zero, sprite.Size);
        artist.Begin(canvas, area, pixels);
        artist.DrawSprite(sprite, area, Color.White);
        artist.End();
    }

    /// <summary>An opaque picture of an area of the screen: only what is inside one node, without that node's own mask.</summary>
    public static Texture Capture(Transform subject, Rect area)
    {
        var info = new SKImageInfo((int)area.Width, (int)area.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.White);
        DrawScene(surface.Canvas, new View(subject, area, info.Rect, CoverDepth: 0));
        return new Texture(surface.Snapshot());
    }

    /// <summary>
    /// New sprites come in crowds. At the first of them the scout runs through the whole view, so that all are decoded
    /// side by side and not each in its turn.
    /// </summary>
    static void DrawScene(SKCanvas canvas, View wanted) => DrawScene(artist, canvas, wanted);

    static void DrawScene(Painter painter, SKCanvas canvas, View wanted)
    {
        Layout.Refresh();
        (view, painter.OnFirstMiss) = (wanted, ScoutScene);
        Draw(painter, canvas, view);
    }

    /// <summary>
    /// Notes where every node draws now, and damages where the changed ones do. It counts the pixels of the drawing that
    /// follows, for the nodes that keep to whole pixels.
    /// </summary>
    static void Survey(SKRect pixels)
    {
        Layout.Refresh();
        (WindowVeil, surveyor.Opacity) = (Color.Clear, 1);
        Draw(surveyor, nowhere, ScreenOn(pixels));
    }

    static void EndDrawing(SKRect pixels)
    {
        PixelsPerUnit = pixels.Width / Stage.Width;
        Damage.Clear();
        Stage.NeedsRedraw = false;
        var screenful = pixels.Width * pixels.Height * sizeof(uint);
        PixelCache.EndDrawing(Math.Clamp((long)(ScreenfulsKept * screenful), LeastBudget, MostBudget));
    }

    static View ScreenOn(SKRect pixels) => new(Stage.Root, Stage.Screen, pixels, ScreenDepth);

    /// <summary>The area of the screen that a rectangle of pixels shows.</summary>
    static Rect ToScreen(SKRectI rect, SKRect pixels)
    {
        var (x, y) = (Stage.Width / pixels.Width, Stage.Height / pixels.Height);
        return new Rect((rect.Left - pixels.Left) * x, (pixels.Bottom - rect.Bottom) * y, rect.Width * x, rect.Height * y);
    }

    static void Draw(Painter painter, SKCanvas canvas, View view)
    {
        painter.Begin(canvas, view.Area, view.Pixels);
        if (view.Damaged is { } areas)
        {
            painter.Visible = default;
            foreach (var area in areas)
                painter.Visible = painter.Visible.Union(area);
            painter.Damaged = areas;
        }
        DrawChildren(painter, view.Subject, view.Subject.WorldMatrix, view.CoverDepth);
        painter.End();
    }

    static void Draw(Painter painter, Transform node, Matrix3x2 parentMatrix, int coverDepth)
    {
        if (!painter.OnlyNotes)
        {
            DrawNode(painter, node, parentMatrix, coverDepth);
            return;
        }

        var outer = painter.EnterNode();
        DrawNode(painter, node, parentMatrix, coverDepth);
        painter.LeaveNode(node, outer);
    }

    static void DrawNode(Painter painter, Transform node, Matrix3x2 parentMatrix, int coverDepth)
    {
        var alpha = node.Group?.Alpha ?? 1;
        if (!node.Active || alpha == 0 || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var (visible, material, rect) = (painter.Visible, painter.Material, node.Rect);
        var matrix = node.LocalMatrix * parentMatrix;
        if (node.KeepsPicture)
            matrix = painter.OnWholePixels(matrix);
        painter.Matrix = matrix;
        if (IsOutOfReach(painter, node, rect))
            return;

        var opacity = painter.Opacity;
        if (alpha < 1)
        {
            painter.PushFade(alpha, rect.Inflate(rect.IsEmpty ? Stage.Height : Overhang));
            painter.Opacity *= alpha;
        }

        if (node.Graphic is { Enabled: true } graphic)
        {
            painter.Material = graphic.Material ?? material;
            graphic.Draw(painter);
            if (painter.IsSurveyor)
                NoteVeil(node, graphic, painter.Opacity);
        }

        if (node.Mask is { } mask)
        {
            painter.Matrix = matrix;
            painter.PushClip(rect, mask.Radius);
            painter.Visible = visible.Intersect(rect.Transformed(matrix));
        }

        if (!node.KeepsPicture || !DrawKeptPicture(painter, node, matrix, coverDepth - 1))
            DrawChildren(painter, node, matrix, coverDepth - 1);

        if (node.Mask is not null)
            painter.Pop();
        if (alpha < 1)
            painter.Pop();
        (painter.Visible, painter.Material, painter.Opacity) = (visible, material, opacity);
    }

    /// <summary>
    /// Whether a node can be passed by. While only changes are drawn, the survey has just found where it draws, cells and
    /// rims that stand out of its rectangle included, and the damage that it misses needs none of it. Otherwise a list's
    /// cell, or what a mask holds, is passed by when it lies well out of sight.
    /// </summary>
    static bool IsOutOfReach(Painter painter, Transform node, Rect rect) => painter.Damaged is not null
        ? !painter.ReachesOnScreen(node.DrawnBounds)
        : (node.Mask is not null || node.Parent!.Layout is not null) && !painter.Reaches(rect.Inflate(Overhang));

    /// <summary>An opaque screen hides the dimmers below it; a dimmer lays its tint over those below.</summary>
    static void NoteVeil(Transform node, Graphic graphic, float opacity)
    {
        if (node.CoversScreen && opacity >= 1)
            WindowVeil = Color.Clear;
        var alpha = graphic.Color.A * opacity;
        if (!node.DimsWindow || graphic is not Image { Sprite: not null } || alpha <= 0)
            return;

        var (under, shown) = (WindowVeil, alpha + WindowVeil.A * (1 - alpha));
        WindowVeil = new Color(
            (graphic.Color.R * alpha + under.R * under.A * (1 - alpha)) / shown,
            (graphic.Color.G * alpha + under.G * under.A * (1 - alpha)) / shown,
            (graphic.Color.B * alpha + under.B * under.A * (1 - alpha)) / shown,
            shown);
    }

    static void DrawChildren(Painter painter, Transform node, Matrix3x2 matrix, int coverDepth)
    {
        var cover = LastCoveringChild(node, coverDepth);
        for (var i = 0; i < node.Children.Length; i++)
        {
            var child = node.Children[i];
            child.IsCovered = i < cover;
            if (!child.IsCovered)
                Draw(painter, child, matrix, coverDepth);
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

    /// <summary>What is inside a node, as far as it lies in an area of the screen, on a rectangle of pixels.</summary>
    /// <param name="Damaged">While only changes are drawn, the areas of the screen that have changed.</param>
    readonly record struct View(Transform Subject, Rect Area, SKRect Pixels, int CoverDepth, List<Rect>? Damaged = null);
}
