/*
 * Loads each picture under art/ twice, as plain XML and as a Sprite, and turns an XmlException
 * from either into a ContentException that carries the file's path.
 */
using System.Xml;
using System.Xml.Linq;

namespace PebbleSort.ContentPacker;

/// <summary>Every picture is well-formed SVG with a size.</summary>
public static class ArtCheck
{
    public static void Run(ContentSet content)
    {
        foreach (var file in content.PathsIn("art"))
        {
            try
            {
                var svg = content.Read(file)!;
                _ = XDocument.Load(new MemoryStream(svg));
                _ = new Sprite(file, svg);
            }
            catch (XmlException error)
            {
                throw new ContentException(file, error.Message);
            }
        }
    }
}
