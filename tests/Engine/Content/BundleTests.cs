/*
 * Checks what the package code takes from disk. Bundle.Write and Bundle.Read must agree for both
 * ways of reading, and PackageManifest.Parse must refuse a manifest with an impossible name, file
 * name or size. The manifest tests build an object, turn it into JSON and parse that, varying just
 * the values under test.
 */
using System.Text;

namespace PebbleSort.Engine.Tests.Content;

public class BundleTests
{
    [Theory]
    [InlineData(BundleReading.Offset)]
    [InlineData(BundleReading.Stream)]
    public void ABundleReadsBackWhatWasWrittenInEitherWay(BundleReading reading)
    {
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(file, Bundle.Write([("tables/A.json", "[1]"u8.ToArray()), ("strings/b.xml", Encoding.UTF8.GetBytes("ü"))], reading));
            var files = Bundle.Read(file, reading);
            Assert.Equal(["[1]", "ü"], files.Values.Select(Encoding.UTF8.GetString));
            // Written for Offset, the entry's name can be found as plain bytes after the header;
            // written for Stream, it must not be.
            Assert.Equal(reading == BundleReading.Offset, File.ReadAllBytes(file).AsSpan(Bundle.HeaderSize).IndexOf("tables/A.json"u8) >= 0);
            // Reading in the wrong way has to fail, not return garbled files.
            Assert.Throws<InvalidDataException>(() => Bundle.Read(file, reading == BundleReading.Offset ? BundleReading.Stream : BundleReading.Offset));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("../outside.bundle")]
    [InlineData("sub/inner.bundle")]
    [InlineData("..")]
    [InlineData("")]
    public void AManifestThatNamesAFileOutsideTheCacheIsRefused(string fileName)
    {
        // The name, size and 64-character hash are well formed, so the file name is what gets the
        // manifest refused.
        var manifest = new PackageManifest
        {
            PackageName = "DefaultPackage",
            PackageVersion = "v1",
            Bundles = [new BundleInfo { Name = "x", FileName = fileName, Size = 1, Hash = new string('a', 64) }],
        };
        Assert.Throws<InvalidDataException>(() => PackageManifest.Parse(manifest.ToJson()));
        // Malformed JSON gives the same exception type, so a caller needs to catch only one.
        Assert.Throws<InvalidDataException>(() => PackageManifest.Parse("{not json"u8));
    }

    [Theory]
    [InlineData("../tables", 1L, false)]
    [InlineData("art/../../x", 1L, false)]
    [InlineData("/tables", 1L, false)]
    [InlineData("art\\maps", 1L, false)]
    [InlineData("art/maps", -1L, false)]
    [InlineData("art/maps", 1L << 62, false)]
    [InlineData("art/maps", PackageManifest.MaxBundleSize + 1, false)]
    [InlineData("art/maps", PackageManifest.MaxBundleSize, true)]
    public void ABundleNameOrSizeThatCannotBeRightIsRefused(string name, long size, bool accepted)
    {
        var manifest = new PackageManifest
        {
            PackageName = "DefaultPackage",
            PackageVersion = "v1",
            Bundles = [new BundleInfo { Name = name, FileName = "art_maps_1.bundle", Size = size, Hash = new string('a', 64) }],
        };
        var parse = () => PackageManifest.Parse(manifest.ToJson());
        if (accepted)
        {
            // The limit is inclusive: MaxBundleSize itself is accepted and kept, one byte more is
            // refused.
            Assert.Equal(size, parse().Bundles[0].Size);
        }
        else
        {
            Assert.Throws<InvalidDataException>(parse);
        }
    }
}
