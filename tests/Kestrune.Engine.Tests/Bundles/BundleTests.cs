/*
 * Checks how bundles are opened, read, refused and cached, using zips built in memory and a
 * FakeServer in place of the network. Asynchronous work finishes during engine steps, so the tests
 * call Steps before they read a result. Body sets what the server answers with, and a null Body
 * stands for being offline.
 */
using System.IO.Compression;
using System.Text;

namespace Kestrune.Engine.Tests;

public sealed class BundleTests : EngineTest
{
    /// <summary>
    /// The last part of the address is also the name of the copy in the cache folder.
    /// </summary>
    private const string Address = "http://content.test/v1/note.nimbra3d";

    [Fact]
    public void AssetsLoadByNameAndTypeUntilTheBundleIsUnloaded()
    {
        // Two entries share the name "song", so the type asked for decides between them. The .ogg
        // holds plain text, which makes loading it as a clip fail with the entry's name, whereas
        // an unknown name gives null.
        var bundle = new Bundle("test", Zip(("song.txt", "la"), ("song.ogg", "not a sound")));
        var load = bundle.LoadAsync("song", typeof(string));
        Assert.False(load.IsDone);
        Steps(1);

        Assert.Equal("la", load.Result);
        Assert.Null(bundle.Load<string>("other"));
        var fault = Assert.Throws<BundleException>(() => bundle.Load<AudioClip>("song"));
        Assert.Contains("song.ogg in the bundle test", fault.Message);
        bundle.Unload();
        Assert.Null(bundle.Load<string>("song"));
    }

    [Fact]
    public void UnsafeAndOversizedContentIsRefused()
    {
        var bomb = Zip(("a.txt", "x"));
        const int SizeInDirectory = 24;
        // Overwrites the unpacked size in the zip's central directory, 24 bytes after its
        // signature, so that a one-byte entry claims to hold about 2 GB.
        BitConverter.TryWriteBytes(bomb.AsSpan(bomb.AsSpan().IndexOf("PK\u0001\u0002"u8) + SizeInDirectory), int.MaxValue);

        // Cutting nine bytes off the end damages the record that closes a zip and leads to its
        // directory.
        foreach (var zip in (byte[][])[Zip(("../a.txt", "")), Zip(("/a.txt", "")), Zip(("a.txt", "text"))[..^9], bomb])
            Assert.Throws<BundleException>(() => new Bundle("test", zip));
        // The hash is well formed, so the name "../a" is the only thing to refuse.
        var escaping = $$$"""{"bundles":{"../a":"{{{Bundle.HashOf([])}}}"}}""";
        foreach (var json in (string[])["", "[]", """{"bundles":{"a":"12"}}""", escaping])
            Assert.Throws<BundleException>(() => BundleManifest.Parse(Encoding.UTF8.GetBytes(json)));

        // One byte over the limit of 100.
        using var downloader = new Downloader(new FakeServer { Body = new byte[101] });
        Assert.Throws<BundleException>(() => downloader.Fetch(Address, maxBytes: 100));
    }

    [Fact]
    public void AFileAddressNamesItsFileWhateverTheFolderIsCalledAndOnWhicheverDrive()
    {
        using var folder = new ScratchFolder();
        var site = Directory.CreateDirectory(folder["my site ケ"]).FullName;
        File.WriteAllText(Path.Combine(site, "version.json"), "2");
        using var downloader = new Downloader();

        // AbsoluteUri escapes the space and the ケ, so the downloader has to decode them to find
        // the file.
        Assert.Equal("2"u8.ToArray(), downloader.Fetch(new Uri(Path.Combine(site, "version.json")).AbsoluteUri, maxBytes: 10));
        Assert.Equal(@"C:\Games\my site\Android", Downloader.PathOf("file:///C:/Games/my%20site/Android"));
        // Without a file scheme the text is taken as a path already, and %25 is not decoded.
        Assert.Equal("site/100%25", Downloader.PathOf("site/100%25"));
    }

    [Fact]
    public void ADownloadIsCheckedAndThenOpensOfflineUntilItsCopyIsDamaged()
    {
        using var folder = new ScratchFolder();
        var zip = Zip(("note1.txt", "chart"));
        var server = new FakeServer { Body = Zip(("note1.txt", "forged")) };
        Runtime.Provide(new DataFolder(folder.Root));
        Runtime.Provide(new Downloader(server));

        string? Open()
        {
            var job = Bundle.OpenAsync(Address, Bundle.HashOf(zip));
            // One step is enough to complete the job, whether it ends in a bundle or in an error.
            Steps(1);
            return job.Error ?? job.Result!.Load<string>("note1");
        }

        Assert.Contains("does not match its hash", Open());
        server.Body = zip;
        // The forged download must not have been kept, or this would fail as well.
        Assert.Equal("chart", Open());
        server.Body = null;
        // The server has nothing to give now, so the text comes from the cached copy.
        Assert.Equal("chart", Open());
        File.AppendAllText(folder["cache/note.nimbra3d"], "x");
        // The extra byte changes the hash, so the copy is rejected and a new download is tried,
        // which fails with the server's own error.
        Assert.Equal("No route.", Open());
    }

    private static byte[] Zip(params (string Name, string Text)[] entries)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, text) in entries)
            {
                // An archive in Create mode allows one open entry at a time, so each is closed
                // before the next begins.
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }
}
