using System.Numerics;
using SkiaSharp;

namespace Wardrobia.Platform;

// The pictures of the nodes that keep one.
public static partial class Renderer
{
    /// <summary>A kept picture larger than a few screens costs more memory than it saves time.</summary>
    const int MostKeptScreenfuls = 2;

    static readonly Painter keeper = new() { IsPatient = true }, measurer = new() { IsMeasurer = true };

    /// <summary>Far enough out that nothing is left out of a measurement.</summary>
    static readonly Rect Everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

    /// <summary>
    /// Draws a node's children on the processor as one picture: the kept one, where it shows what is below the node now.
    /// Otherwise they are drawn as they are, and only where the damage lies; once nothing below has changed since the last
    /// drawing, their picture is made in the background meanwhile. Inside a mask with rounded corners they go into a layer
    /// all the same, because a picture passes the antialiased edge as a whole, where layer after layer would each let a
    /// little more through. A picture holds for one turn and size of the node's space, as a tilted figure keeps while it
    /// moves; one that keeps turning is drawn as it is. False on a graphics card, which has no use for a kept picture.
    /// </summary>
    static bool DrawKeptPicture(Painter painter, Transform node, Matrix3x2 matrix, int coverDepth)
    {
        // A picture that is done is taken in by the survey, which damages where the node draws: what the picture shows
        // there is then drawn in the same frame, in part as in whole, and never left to a drawing of the screen's other
        // changes to uncover.
        if (painter.IsSurveyor && node.KeptPicture?.TakeFinished() == true)
            node.IsDamaged = true;
        if ((painter != artist && painter != onlooker) || painter.Canvas.Context is not null)
            return false;

        var toPixels = matrix * painter.ScreenToPixels;
        var origin = Vector2.Round(toPixels.Translation);
        var inLayer = painter.ClipsSoftly;
        var layer = inLayer ? painter.NextLayerCorner : painter.LayerCorner;
        var kept = node.KeptPicture ??= new KeptPicture();
        var look = new KeptPicture.Look(node.ChangesBelow, Damage.Wholes, toPixels with { Translation = Vector2.Zero },
            node.Rect, painter.Material);
        if (kept.Shows.PinnedAt is not null)
            look = look with { PinnedAt = origin - new Vector2(layer.X, layer.Y) };

        var asks = painter == artist;
        if (!kept.Holds(look))
        {
            if (asks && kept.LastAsked == look && !kept.IsMaking(look))
                Keep(kept, look, painter, node, matrix, layer);
            if (asks)
                kept.LastAsked = look;
            if (inLayer)
                painter.PushLayer();
            DrawChildren(painter, node, matrix, coverDepth);
            if (inLayer)
                painter.Pop();
            return true;
        }

        if (asks)
            kept.LastAsked = look;
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(kept.Image, origin.X + kept.Corner.X, origin.Y + kept.Corner.Y, SKSamplingOptions.Default);
        return true;
    }

    /// <summary>
    /// Records the children's drawing, and has it played in the background onto the canvas's own grid of pixels, from
    /// the corner of the layer that drawing the children directly draws into: that gives the very pixels that drawing
    /// them there would. What lies above or left of that corner is left out, so such a picture holds only where the
    /// node is now in its layer.
    /// </summary>
    static void Keep(KeptPicture kept, KeptPicture.Look look, Painter painter, Transform node, Matrix3x2 matrix, SKPointI layer)
    {
        measurer.Begin(nowhere, Everywhere, painter.ScreenToPixels);
        DrawChildren(measurer, node, matrix, coverDepth: 0);
        measurer.End();

        var toPixels = painter.ScreenToPixels;
        var reach = measurer.Inked.Transformed(toPixels);
        var bounds = SKRectI.Ceiling(SKRect.Create(reach.X, reach.Y, reach.Width, reach.Height), outwards: true);
        bounds.Inflate(1, 1);
        var origin = Vector2.Round((matrix * toPixels).Translation);
        var pinned = bounds.Left < layer.X || bounds.Top < layer.Y;
        bounds.Intersect(SKRectI.Create(layer.X, layer.Y, int.MaxValue / 2, int.MaxValue / 2));
        var screenful = Stage.Width * Stage.Height * toPixels.M11 * -toPixels.M22;
        if (bounds.IsEmpty || (long)bounds.Right * bounds.Bottom > MostKeptScreenfuls * screenful)
            return;

        Matrix3x2.Invert(toPixels, out var toScreen);
        var area = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height).Transformed(toScreen);
        using var recorder = new SKPictureRecorder();
        keeper.Begin(recorder.BeginRecording(SKRect.Create(bounds.Right, bounds.Bottom)), area, toPixels);
        keeper.Material = painter.Material;
        DrawChildren(keeper, node, matrix, coverDepth: 0);
        keeper.End();

        // Pixels that are still being made would be waited for in this frame; the picture is tried again in the next.
        var drawing = recorder.EndRecording();
        if (keeper.Missed)
        {
            drawing.Dispose();
            return;
        }

        var corner = new SKPointI(bounds.Left - (int)origin.X, bounds.Top - (int)origin.Y);
        var pin = origin - new Vector2(layer.X, layer.Y);
        kept.Make(look with { PinnedAt = pinned ? pin : null }, corner, Background.Run(() => Play(drawing, bounds, layer)));
    }

    /// <summary>Plays a drawing onto a surface that begins at the corner of a layer of the canvas.</summary>
    static SKImage? Play(SKPicture drawing, SKRectI bounds, SKPointI layer)
    {
        using (drawing)
        {
            var info = new SKImageInfo(bounds.Right - layer.X, bounds.Bottom - layer.Y, SKImageInfo.PlatformColorType,
                SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            if (surface is null)
                return null;

            bounds.Offset(-layer.X, -layer.Y);
            surface.Canvas.ClipRect(bounds);
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(-layer.X, -layer.Y);
            surface.Canvas.DrawPicture(drawing);
            return surface.Snapshot(bounds);
        }
    }
}

/// <summary>What a node that keeps its picture has kept, the look that the picture shows, and one being made.</summary>
sealed class KeptPicture : IDisposable
{
    (Look Look, SKPointI Corner, Task<SKImage?> Image)? making;

    public SKImage? Image { get; private set; }

    /// <summary>From the node's origin, on a whole pixel, to the picture's top left corner.</summary>
    public SKPointI Corner { get; private set; }

    public Look Shows { get; private set; }

    /// <summary>The look that the last drawing of the node wanted, whether it was drawn from the picture or not.</summary>
    public Look LastAsked { get; set; }

    public bool IsMaking(Look look) => making?.Look.Equals(look with { PinnedAt = making.Value.Look.PinnedAt }) ?? false;

    public void Make(Look look, SKPointI corner, Task<SKImage?> image)
    {
        Forget(making?.Image);
        making = (look, corner, image);
    }

    /// <summary>Takes the picture that was being made if it is done. True if it did.</summary>
    public bool TakeFinished()
    {
        if (making is not { Image.IsCompleted: true } made)
            return false;

        making = null;
        Image?.Dispose();
        (Image, Shows, Corner) = (made.Image.IsCompletedSuccessfully ? made.Image.Result : null, made.Look, made.Corner);
        return true;
    }

    /// <summary>True where the picture shows the look.</summary>
    public bool Holds(Look look) => Image is not null && Shows == look;

    public void Dispose()
    {
        Image?.Dispose();
        Image = null;
        Forget(making?.Image);
        making = null;
    }

    /// <summary>A picture still being made is let go once it is done.</summary>
    void Forget(Task<SKImage?>? image) =>
        image?.ContinueWith(static done => { if (done.IsCompletedSuccessfully) done.Result?.Dispose(); }, TaskScheduler.Default);

    /// <summary>All that the children's picture depends on but where the node lies.</summary>
    /// <param name="Changes">The node's <see cref="Transform.ChangesBelow"/>.</param>
    /// <param name="Wholes">How often the whole screen was given up, as when sprites are let go.</param>
    /// <param name="ToPixels">From the node's space to the canvas's pixels, but for where its origin lies: its size and turn.</param>
    /// <param name="Rect">Where the children's anchors lie.</param>
    /// <param name="Material">What the children inherit from above.</param>
    /// <param name="PinnedAt">
    /// Where the node's origin was from the corner of its layer when a picture that holds only there was made.
    /// </param>
    public readonly record struct Look(
        int Changes, int Wholes, Matrix3x2 ToPixels, Rect Rect, Material? Material, Vector2? PinnedAt = null);
}
