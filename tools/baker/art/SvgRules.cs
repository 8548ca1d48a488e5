/*
 * Vets a parsed SVG before it is used and returns its size. Check reads the viewBox, then walks
 * the elements to refuse some kinds and collect the ids, and last compares every reference with
 * those ids. The first fault ends the check with an exception that carries the line, so the XML
 * must have been loaded with line information.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Wardrobia.Baker;

/// <summary>Catches what the renderer would pass over in silence, or draw differently from one machine to the next.</summary>
static partial class SvgRules
{
    static readonly string[] Refused = ["text", "image", "style", "script", "foreignObject"];

    /// <returns>The size of the drawing's viewBox.</returns>
    public static SKSize Check(string path, XElement root, bool isOnRig)
    {
        var size = ViewBoxSize(root) ?? throw Fault(root, "the viewBox must give a width and a height");
        if (isOnRig && (string?)root.Attribute("viewBox") != $"0 0 {Figure.Side} {Figure.Side}")
            throw Fault(root, $"a wardrobe drawing's viewBox must be 0 0 {Figure.Side} {Figure.Side}");

        var ids = new HashSet<string>();
        foreach (var element in root.Descendants())
        {
            if (Refused.Contains(element.Name.LocalName))
                throw Fault(element, $"<{element.Name.LocalName}> is not allowed; draw it with paths and shapes");
            if ((string?)element.Attribute("id") is { } id && !ids.Add(id))
                throw Fault(element, $"the id '{id}' is used twice");
        }

        // This needs a second pass, because a reference may stand earlier in the drawing than the
        // element it points to.
        foreach (var attribute in root.Descendants().Attributes())
        {
            // Both href="#glow" and fill="url(#glow)" give "glow". An attribute without a
            // reference gives an empty string, since a failed match has empty groups, and is
            // passed over.
            var target = attribute.Name.LocalName == "href"
                ? attribute.Value.TrimStart('#')
                : UrlReference().Match(attribute.Value).Groups[1].Value;
            if (target != "" && !ids.Contains(target))
                throw Fault(attribute, $"nothing in this file has the id '{target}'");
        }
        return size;

        ContentException Fault(IXmlLineInfo place, string reason) => new(path, place.LineNumber, reason);
    }

    /// <summary>
    /// Spaces and commas both separate, so "0 0 64,32" gives 64 by 32. Three numbers, a word or a
    /// zero size give null, which Check turns into a fault.
    /// </summary>
    static SKSize? ViewBoxSize(XElement root) =>
        root.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [_, _, var across, var down]
        && float.TryParse(across, out var width) && float.TryParse(down, out var height) && width > 0 && height > 0
            ? new SKSize(width, height)
            : null;

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();
}
