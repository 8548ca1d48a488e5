using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wardrobia.Baker;

/// <summary>An SVG source. It is parsed only when something needs it drawn, and then once for all threads.</summary>
sealed class Drawing
{
    /// <summary>Marks a top-level group that keeps its colours under a tint and lies over all the rest.</summary>
    const string UntintedMark = "data-untinted";

    readonly Lazy<(SKSvg Svg, SKSize Size)> parsed;

    public Drawing(string path, bool isOnRig = false, Func<string, string>? recolour = null)
    {
        var text = File.ReadAllText(path);
        text = recolour?.Invoke(text) ?? text;
        Path = path;
        Fingerprint = Job.Hash(text);
        parsed = new(() => Parse(text, isOnRig, untinted: false));
        if (text.Contains(UntintedMark))
        {
            var marked = new Lazy<SKSvg>(() => Parse(text, isOnRig, untinted: true).Svg);
            PaintUntinted = canvas => canvas.DrawPicture(marked.Value.Picture);
        }
    }

    public string Path { get; }
    public string Fingerprint { get; }
    public SKSize Size => parsed.Value.Size;

    /// <summary>Paints the groups that <see cref="Paint"/> leaves out; null if none is marked.</summary>
    public Action<SKCanvas>? PaintUntinted { get; }

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(parsed.Value.Svg.Picture);

    (SKSvg Svg, SKSize Size) Parse(string text, bool isOnRig, bool untinted)
    {
        try
        {
            var root = XElement.Parse(text, LoadOptions.SetLineInfo);
            var size = SvgRules.Check(Path, root, isOnRig);
            root.SetAttributeValue("width", size.Width);
            root.SetAttributeValue("height", size.Height);
            if (PaintUntinted is not null)
                Hide(root, child => child.Attributes(UntintedMark).Any() != untinted);

            var svg = new SKSvg();
            return svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) is null
                ? throw new ContentException(Path, 1, "this cannot be drawn")
                : (svg, size);
        }
        catch (XmlException error)
        {
            throw new ContentException(Path, error.LineNumber, error.Message);
        }
    }

    /// <summary>Moves children among the definitions, where the rest of the drawing can still refer to them.</summary>
    static void Hide(XElement root, Func<XElement, bool> isHidden)
    {
        var hidden = root.Elements().Where(isHidden).ToList();
        hidden.Remove();
        root.AddFirst(new XElement(root.Name.Namespace + "defs", hidden));
    }
}
