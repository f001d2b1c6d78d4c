/*
 * Checks how the cache names its entries, clears them at start and keeps each file in step with
 * its sidecar. An entry is a base path with a .meta sidecar, the file itself under the extension
 * that the sidecar gives, and perhaps an .unusable note. Tests of the start write entries into a
 * data folder first and look at what is left once the rig has launched; the others change the
 * cache through the service while it runs. Both read the result from the rig's CachedFiles or from
 * the folders themselves.
 */
using System.Text;

namespace Hestral.Assets.Tests;

public sealed class CacheTests
{
    private const string PngSidecar = """{"fileVersion":1,"mimeType":"image/png","fileExtension":".png"}""";

    /// <summary>
    /// The expected names are fixed because a changed name would leave files already on disk
    /// unfound. The last extension is dropped, so clip.v2.mp4 keeps clip.v2; a query changes only
    /// the number, and an address that ends in a slash has nothing before the underscore.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example/ads/cat.png", "cat_1335994293")]
    [InlineData("https://cdn.example/ads/cat.png?size=2", "cat_1104973202")]
    [InlineData("https://cdn.example/my%20clip.v2.mp4", "my%20clip.v2_1736516401")]
    [InlineData("https://cdn.example/ads/", "_731014086")]
    public void An_address_keeps_the_name_that_existing_caches_know_it_by(string url, string name) =>
        Assert.Equal(Path.Join("Temp", name), AssetsUtility.GetTemporaryBasePath(url));

    /// <summary>
    /// The rows cover backslash paths, reserved characters, a reserved device name, control
    /// characters and excessive length.
    /// </summary>
    [Theory]
    [InlineData(@"https://cdn.example/..\..\settings.json")]
    [InlineData("https://cdn.example/a?b=<c>|d*:\"e\".png")]
    [InlineData("https://cdn.example/nul.tar.gz")]
    [InlineData("https://cdn.example/line\nbreak\0.png")]
    [InlineData("https://cdn.example/", 300)]
    public void No_address_can_name_a_file_that_some_system_would_refuse_or_put_elsewhere(string url, int padding = 0)
    {
        // The padding character takes three bytes in UTF-8, so 300 of them make 900 bytes, far
        // above the limit checked below although the character count is much closer to it.
        var path = AssetsUtility.GetTemporaryBasePath(url + new string('界', padding));

        Assert.Matches(@"^Temp[/\\](?!nul\.)[^<>:""/\\|?*\x00-\x1f]+_\d+$", path);
        // The sidecar's suffix takes five bytes, which leaves at most 250 for the base name.
        Assert.InRange(Encoding.UTF8.GetByteCount(Path.GetFileName(path) + ".meta"), 1, 255);
    }

    [Fact]
    public void Starting_clears_what_is_broken_unconfigured_or_long_unused()
    {
        using var data = new TempFolder();
        var now = new DateTime(2026, 6, 15, 12, 0, 0, DateTimeKind.Utc);
        Entry("AssetBundles/logo/hd", PngSidecar);
        Entry("AssetBundles/retired/hd", PngSidecar);
        // Seven days unread is still kept; the next entry is one second older and goes.
        Entry("Temp/fresh_1", PngSidecar, unreadFor: TimeSpan.FromDays(7));
        Entry("Temp/stale.meta_2", PngSidecar, unreadFor: TimeSpan.FromDays(7) + TimeSpan.FromSeconds(1));
        // The first 20 characters end inside a property name, so the sidecar is not valid JSON.
        Entry("Temp/torn_3", PngSidecar[..20]);
        Entry("Temp/blank_4", "");
        Entry("Temp/garbled_5", "{:\"}");
        data.Write("Temp/draft" + Web.FileDownloadRequest.UnfinishedExtension, "half a pict");
        // A note lives only as long as its entry: fresh_1 keeps its note, while the stale entry's
        // note and the one with no entry at all are cleared.
        foreach (var noted in (string[])["fresh_1", "stale.meta_2", "gone_6"])
            data.Write($"Temp/{noted}.unusable", "");

        AssetsRig.Run(rig =>
        {
            Assert.True(Core.IsInitialized);
            Assert.Equal(
                [
                    "AssetBundles/logo/hd.meta", "AssetBundles/logo/hd.png", "Temp/fresh_1.meta", "Temp/fresh_1.png",
                    "Temp/fresh_1.unusable",
                ],
                rig.CachedFiles);
        }, """[{ "identifier": "logo", "variants": [{ "identifier": "hd" }] }]""", data);
        // Clearing the last variant takes the resource's folder with it.
        Assert.False(Directory.Exists(data["AssetBundles/retired"]));

        void Entry(string basePath, string sidecar, TimeSpan unreadFor = default)
        {
            data.Write(basePath + ".meta", sidecar).Write(basePath + ".png", "picture");
            // Age is judged by the last access to the file, so this is set after the writes.
            File.SetLastAccessTimeUtc(data[basePath + ".png"], now - unreadFor);
        }
    }

    /// <summary>A shared save may bring a link in a cache folder's place; starting clears the cache, never what it leads to.</summary>
    [Theory]
    [InlineData("Temp", "stale_1")]
    [InlineData("AssetBundles", "retired/hd")]
    public void A_link_where_a_cache_folder_belongs_is_kept_aside_and_nothing_it_leads_to_is_deleted(
        string folder, string entry)
    {
        using var outside = new TempFolder();
        outside.Write(entry + ".meta", PngSidecar).Write(entry + ".png", "theirs");
        // The entry is old and not configured, so a clearing that followed the link would delete
        // it.
        File.SetLastAccessTimeUtc(outside[entry + ".png"], new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        using var data = new TempFolder();
        File.CreateSymbolicLink(data[folder], outside.Path);

        AssetsRig.Run(rig => Assert.Equal(
            $"{data[folder]} is a link where a folder belongs. It is kept aside as {data[folder]}.damaged.",
            Assert.Single(rig.Engine.Warnings)), data: data);

        Assert.True(File.Exists(outside[entry + ".png"]));
        Assert.True(File.Exists(outside[entry + ".meta"]));
    }

    /// <summary>
    /// One row leaves a torn sidecar beside a sound file, the other a sound sidecar whose file is
    /// gone.
    /// </summary>
    [Theory]
    [InlineData(".meta", "{\"fileVers")]
    [InlineData(".png", null)]
    public void An_entry_that_loses_its_sidecar_or_its_file_is_downloaded_again(string part, string? replacement) =>
        AssetsRig.Run(rig =>
        {
            var url = rig.Serve("cat.png", "image/png", [1]);
            // The downloaded file ends in .png, so changing the extension to .meta gives its
            // sidecar's path.
            var damaged = Path.ChangeExtension(rig.DownloadTemporary(url).DestinationPath, part);
            File.Delete(damaged);
            if (replacement is not null)
                File.WriteAllText(damaged, replacement);

            Assert.False(rig.Assets.IsTemporaryResourceUpToDate(url, 1));
            Assert.True(rig.DownloadTemporary(url).IsSuccessful);
            Assert.True(rig.Assets.IsTemporaryResourceUpToDate(url, 1));
        });

    [Fact]
    public void A_file_noted_as_unusable_stays_noted_until_it_is_deleted_or_downloaded_anew() => AssetsRig.Run(rig =>
    {
        var (url, missing) = (rig.Serve("cat.png", "image/png", [1]), rig.Address("dog.png"));
        rig.DownloadTemporary(url);
        rig.Assets.MarkTemporaryResourceUnusable(url, 1);
        // Nothing is cached for this address, so marking it must leave no note.
        rig.Assets.MarkTemporaryResourceUnusable(missing, 1);

        Assert.Equal((true, false), (IsUnusable(url, 1), IsUnusable(missing, 1)));
        // A successful download of version 2 replaces the file and drops the note made for version
        // 1.
        Assert.True(rig.DownloadTemporary(url, version: 2).IsSuccessful);
        Assert.False(IsUnusable(url, 2));

        rig.Assets.MarkTemporaryResourceUnusable(url, 2);
        rig.Assets.DeleteTemporaryResource(url);
        // CachedFiles lists notes as well, so an empty result shows that the note went with the
        // file and its sidecar.
        Assert.Empty(rig.CachedFiles);

        bool IsUnusable(string address, uint version) => rig.Assets.IsTemporaryResourceUnusable(address, version);
    });

    /// <summary>
    /// The file of ui is what a deletion would hit if it took .v2 for an extension and cut it off.
    /// </summary>
    [Fact]
    public void Deleting_a_resource_with_a_dot_in_its_name_spares_its_namesake() => AssetsRig.Run(rig =>
    {
        rig.Serve("ui", "application/zip", [1]);
        rig.Download("ui");

        rig.Assets.DeleteCachedResource("ui.v2");

        Assert.True(rig.Assets.IsResourceUpToDate("ui"));
    }, """[{ "identifier": "ui", "defaultVariant": { "serverRelativePath": "ui" } }, { "identifier": "ui.v2" }]""");

    [Fact]
    public void A_file_in_its_legacy_place_takes_the_place_of_an_older_one_without_a_download() => AssetsRig.Run(rig =>
    {
        // The current place is named after the identifier and holds version 1, while version 2 is
        // required. The legacy place follows the server's relative path and holds version 2, so
        // that file is moved over the older one.
        Write("AssetBundles/level", "old", version: 1);
        Write("AssetBundles/packs/level.bin", "new", version: 2);

        var download = rig.Download("level");

        Assert.Equal("new", File.ReadAllText(download.DestinationPath));
        Assert.Equal(["AssetBundles/level", "AssetBundles/level.meta"], rig.CachedFiles);
        Assert.Empty(rig.Requests);

        static void Write(string basePath, string text, uint version)
        {
            // These files have no extension, so each lies at the base path itself, with its
            // sidecar at that path plus .meta.
            Utility.FileUtility.WriteTextFile(basePath, text, Utility.TargetDirectory.PersistentDataPath);
            Cache.CreateFileMeta(basePath, version, null, "");
        }
    }, """[{ "identifier": "level", "defaultVariant": { "serverRelativePath": "/packs/level.bin", "requiredVersion": 2 } }]""");
}
