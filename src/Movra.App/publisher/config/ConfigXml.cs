using System.Xml;
using System.Xml.Linq;

namespace Movra.App;

/// <summary>Reads the publisher's XML files: without document types, so a file cannot pull in others.</summary>
static class ConfigXml
{
    static readonly XmlReaderSettings Safe = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>The root's child elements.</summary>
    /// <exception cref="XmlException">The text is no XML; the decoders leave that to their callers.</exception>
    public static IEnumerable<XElement> Elements(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text.Trim()), Safe);
        return XElement.Load(reader).Elements().ToList();
    }

    /// <summary>The trimmed attribute.</summary>
    /// <exception cref="FormatException">The element lacks it.</exception>
    public static string Text(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Trim()
        ?? throw new FormatException($"<{element.Name}> has no \"{attribute}\".");

    /// <exception cref="FormatException">The element lacks it, or it is no whole number.</exception>
    public static int Number(XElement element, string attribute) =>
        int.Parse(Text(element, attribute), System.Globalization.CultureInfo.InvariantCulture);
}
