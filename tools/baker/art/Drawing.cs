using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wardrobia.Baker;

/// <summary>An SVG source. It is parsed only when something needs it drawn, and then once for all threads.</summary>
sealed class Drawing
{
    readonly Lazy<(SKSvg Svg, SKSize Size)> parsed;

    public Drawing(string path, bool isOnRig = false, Func<string, string>? recolour = null)
    {
        var text = File.ReadAllText(path);
        text = recolour?.Invoke(text) ?? text;
        Path = path;
        Fingerprint = Job.Hash(text);
        parsed = new(() => Parse(text, isOnRig));
    }

    public string Path { get; }
    public string Fingerprint { get; }
    public SKSize Size => parsed.Value.Size;

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(parsed.Value.Svg.Picture);

    (SKSvg, SKSize) Parse(string text, bool isOnRig)
    {
        try
        {
            var root = XElement.Parse(text, LoadOptions.SetLineInfo);
            var size = SvgRules.Check(Path, root, isOnRig);
            root.SetAttributeValue("width", size.Width);
            root.SetAttributeValue("height", size.Height);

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
}
