/*
 * Arranges captioned cells in a grid and saves it as numbered PNG pages. Write works out the size
 * of a slot and how many fit on a page, then WritePage draws the pages in parallel. Cells on
 * different pages may therefore paint at the same time, so a Paint action must not change anything
 * that it shares with another.
 */
using SkiaSharp;

namespace Wardrobia.Baker;

/// <summary>One captioned picture on a sheet. It paints itself into the box that it is given.</summary>
sealed record Cell(string Caption, Action<SKCanvas, SKRect> Paint);

/// <summary>Lays cells out on as many pages as they need, each small enough to judge on one screen.</summary>
sealed class ContactSheet(string folder, SKTypeface typeface)
{
    const int PageSide = 1600, Gutter = 4, CaptionHeight = 22, CaptionSize = 15;

    static readonly SKColor Paper = SKColor.Parse("FFF9F3"), Ink = SKColor.Parse("4B2A63");

    /// <param name="aspect">A cell's height over its width.</param>
    /// <returns>The paths of the pages.</returns>
    public List<string> Write(string name, IEnumerable<Cell> cells, int columns, float aspect = 1)
    {
        Directory.CreateDirectory(folder);
        // A shorter run would otherwise leave the higher-numbered pages of an earlier one behind.
        foreach (var oldPage in Directory.GetFiles(folder, $"{name}.*.png"))
            File.Delete(oldPage);

        // With 6 columns and aspect 1, a slot is 266 wide and 266 + 22 = 288 high, so 5 rows or 30
        // cells fill a page. With 1 column the slot is 1622 high and the division gives 0, hence
        // the minimum of one row.
        var pitch = new SKSizeI(PageSide / columns, (int)(PageSide / columns * aspect) + CaptionHeight);
        var pages = cells.Chunk(columns * Math.Max(1, PageSide / pitch.Height)).AsParallel().AsOrdered();
        return [.. pages.Select((page, index) => WritePage($"{name}.{index + 1}.png", page, columns, pitch))];
    }

    string WritePage(string fileName, Cell[] cells, int columns, SKSizeI pitch)
    {
        // Rounds up, so 7 cells in 6 columns take 2 rows; a last page that is not full comes out
        // shorter.
        var rows = (cells.Length + columns - 1) / columns;
        using var font = new SKFont(typeface, CaptionSize) { Subpixel = true, LinearMetrics = true };
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var page = new Raster(new SKSize(PageSide, rows * pitch.Height), 1, canvas =>
        {
            canvas.Clear(Paper);
            foreach (var (index, cell) in cells.Index())
            {
                var slot = SKRect.Create(new SKPoint(index % columns * pitch.Width, index / columns * pitch.Height), pitch);
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.ClipRect(slot);
                // The font is shared by the whole page, so its size is reset before a wide caption
                // shrinks it: one that measures 256 where 192 is free goes from 15 to 11.25.
                font.Size = CaptionSize;
                font.Size *= Math.Min(1, (slot.Width - 2 * Gutter) / font.MeasureText(cell.Caption));
                canvas.DrawText(cell.Caption, slot.MidX, slot.Bottom - 2 * Gutter, SKTextAlign.Center, font, ink);
                cell.Paint(canvas, SKRect.Inflate(slot with { Bottom = slot.Bottom - CaptionHeight }, -Gutter, -Gutter));
            }
        });

        var path = Path.Combine(folder, fileName);
        File.WriteAllBytes(path, page.ToPng(page.Bounds, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3)));
        return path;
    }
}
