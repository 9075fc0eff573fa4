/*
 * Stores an object as an XML file and loads it back, with no state between calls.
 */
using System.Xml;
using System.Xml.Serialization;
using Orvane.Services;

namespace Orvane.Helpers;

public static class XMLOp
{
    /// <summary>
    /// The item's runtime type shapes the XML, so Deserialize must name that type, not a base.
    /// </summary>
    public static void Serialize(object item, string path) =>
        LocalFileSystem.Instance.WriteWhole(path, file => new XmlSerializer(item.GetType()).Serialize(file, item));

    public static T? Deserialize<T>(string path)
    {
        using var file = File.OpenRead(path);
        using var reader = XmlReader.Create(file);
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }
}
