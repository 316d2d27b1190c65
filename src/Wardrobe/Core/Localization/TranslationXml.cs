using System.Xml;

namespace Wardrobe.Core.Localization;

/// <summary>The translation table as it is stored: Keys, an entry per Name, and its Translates in language order.</summary>
public static class TranslationXml
{
    public static string Embedded()
    {
        using var reader = new StreamReader(typeof(TranslationXml).Assembly.GetManifestResourceStream("translations.xml")!);
        return reader.ReadToEnd();
    }

    /// <summary>The entries up to the first malformed one, which is reported.</summary>
    public static IEnumerable<(string Key, string[] Texts)> Read(string xml, TextWriter console)
    {
        var document = new XmlDocument();
        document.LoadXml(xml);
        if (document["Keys"] is not { } keys)
        {
            console.WriteLine("The translation table has no root element Keys.");
            yield break;
        }

        foreach (var (index, entry) in Content(keys).Index())
        {
            if (entry.Attributes?["Name"] is not { } name || entry["Translates"] is not { } translates)
            {
                console.WriteLine($"Entry {index + 1} of the translation table is malformed; the rest is not read.");
                yield break;
            }

            yield return (name.Value, [.. Content(translates).Select(text => text.InnerText)]);
        }
    }

    static IEnumerable<XmlNode> Content(XmlNode parent) =>
        parent.Cast<XmlNode>().Where(node => node is not (XmlComment or XmlProcessingInstruction));
}
