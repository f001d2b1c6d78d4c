/*
 * Checks downloads from the request to the files they leave: naming, replacing, failing,
 * cancelling and the choice of a variant. Most tests serve a file, download it through the rig and
 * compare the request's status with the cache folder. Where the moment matters, a test calls the
 * service directly, so that it can hold the server back or let transfers end before a frame
 * reports them. Resources come from the configuration in Logo, while temporary downloads need only
 * an address.
 */
namespace Hestral.Assets.Tests;

public sealed class DownloadTests
{
    /// <summary>
    /// The resource has no default variant, and only one of its paths begins with a slash. The
    /// server's address ends in slashes too, yet the path requested is /art/logo-hd.png with a
    /// single one.
    /// </summary>
    private const string Logo = """
        [{ "identifier": "logo", "variants": [
            { "identifier": "hd", "serverRelativePath": "/art/logo-hd.png" },
            { "identifier": "sd", "serverRelativePath": "art/logo-sd.png" } ] }]
        """;

    /// <summary>
    /// The third type carries a parameter and so gets no extension, yet the sidecar keeps the type
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("image/jpeg", ".jpg")]
    [InlineData("video/mp4", ".mp4")]
    [InlineData("image/png; charset=binary", "")]
    public void A_download_is_named_by_its_content_type_and_found_again_through_its_sidecar(
        string type, string extension) =>
        AssetsRig.Run(rig =>
        {
            var url = rig.Serve("clip.bin", type, [1, 2, 3]);
            var basePath = Path.Combine(EngineHost.PersistentDataPath, AssetsUtility.GetTemporaryBasePath(url));

            Assert.Equal(basePath + extension, rig.DownloadTemporary(url, version: 5).DestinationPath);
            Assert.Equal(
                $$"""{"fileVersion":5,"mimeType":"{{type}}","fileExtension":"{{extension}}"}""",
                File.ReadAllText(basePath + ".meta"));

            IAssetFileDownloadRequest? cached = null;
            // Version 5 is cached and 3 is asked for, so the cached file serves. The callback has
            // to run before the call returns, since no frame is stepped before cached is read.
            rig.Assets.DownloadTemporaryResource(url, 3, null, request => cached = request, null);
            Assert.Equal([1, 2, 3], File.ReadAllBytes(cached!.DestinationPath));
            Assert.Single(rig.Requests);
            Assert.Contains(rig.Engine.Warnings, line => line.Contains("version is higher than required"));

            rig.Assets.DeleteTemporaryResource(url);
            // Deleting the only entry also removes the folder that held it.
            Assert.False(Directory.Exists(Path.GetDirectoryName(basePath)));
        });

    /// <summary>
    /// The pairs cover a type that stays the same and types that change, since the file's extension
    /// depends on its type.
    /// </summary>
    [Theory]
    [InlineData("image/png", "image/png")]
    [InlineData("image/png", "image/gif")]
    [InlineData("text/plain", "image/png")]
    [InlineData("image/png", "text/plain")]
    public void A_newer_version_replaces_the_cached_file(string oldType, string newType) => AssetsRig.Run(rig =>
    {
        rig.DownloadTemporary(rig.Serve("cat", oldType, [1]), version: 1);
        var url = rig.Serve("cat", newType, [2]);

        rig.DownloadTemporary(url, version: 2);

        Assert.Equal([2], File.ReadAllBytes(rig.Assets.GetCachedTemporaryResourcePath(url)!));
        // One file and one sidecar remain; an old file left under another extension would make
        // three.
        Assert.Equal(2, rig.CachedFiles.Length);
    });

    /// <summary>
    /// The server answers missing with 404 and crash with 503. The other rows never reach it, and
    /// still have to end as a failed request, not as an exception.
    /// </summary>
    [Theory]
    [InlineData("{server}missing", AssetsRequestStatusCode.BadWebRequest)]
    [InlineData("{server}crash", AssetsRequestStatusCode.ServerError)]
    [InlineData("file:///etc/hostname", AssetsRequestStatusCode.BadWebRequest)]
    [InlineData("not an address", AssetsRequestStatusCode.BadWebRequest)]
    [InlineData("", AssetsRequestStatusCode.BadWebRequest)]
    public void A_failed_download_says_why_and_leaves_nothing(string url, int status) => AssetsRig.Run(rig =>
    {
        // Address with an empty path gives the server's root, which ends in a slash.
        var download = rig.DownloadTemporary(url.Replace("{server}", rig.Address("")));

        Assert.Equal((true, false, status), (download.IsDone, download.IsSuccessful, download.StatusCode));
        Assert.Empty(rig.CachedFiles);
    });

    /// <summary>
    /// The empty variant selects a temporary download; the other rows block either the root of the
    /// resources or the folder of one resource.
    /// </summary>
    [Theory]
    [InlineData("Temp", "")]
    [InlineData("AssetBundles", "hd")]
    [InlineData("AssetBundles/logo", "hd")]
    public void A_file_where_a_cache_folder_belongs_is_kept_aside_and_the_download_goes_on(string name, string variant)
    {
        // The obstacle is in place before the launch, so starting meets it as well as the
        // download.
        using var data = new TempFolder().Write(name, "in the way");
        AssetsRig.Run(rig =>
        {
            rig.Serve("art/logo-hd.png", "image/png", [1]);
            var download = variant is ""
                ? rig.DownloadTemporary(rig.Address("art/logo-hd.png"))
                : rig.Download("logo", variant);

            Assert.True(download.IsSuccessful, download.Error);
            Assert.Equal([1], File.ReadAllBytes(download.DestinationPath));
            Assert.Equal("in the way", File.ReadAllText(data[name] + ".damaged"));
            Assert.Equal(
                $"{data[name]} is a file where a folder belongs. It is kept aside as {data[name]}.damaged.",
                Assert.Single(rig.Engine.Warnings));
        }, Logo, data);
    }

    [Fact]
    public void Two_downloads_of_one_address_that_end_together_both_have_the_file() => AssetsRig.Run(rig =>
    {
        var url = rig.Serve("cat.png", "image/png", [1]);
        List<IAssetFileDownloadRequest> ended = [];
        // The second call does not join the first: each sends its own request, which is why two
        // transfers are awaited below.
        rig.Assets.DownloadTemporaryResource(url, 1, null, ended.Add, ended.Add);
        rig.Assets.DownloadTemporaryResource(url, 1, null, ended.Add, ended.Add);

        rig.FinishTransfersUnheard(2);
        // Both ends are reported only now, so the later one finds the file already put in place by
        // the other.
        rig.Engine.WaitUntil(() => ended.Count == 2);

        Assert.All(ended, download => Assert.True(download.IsSuccessful && File.Exists(download.DestinationPath)));
    });

    [Fact]
    public void A_request_cancelled_after_its_transfer_stays_cancelled() => AssetsRig.Run(rig =>
    {
        rig.Serve("art/logo-hd.png", "image/png", [1]);
        rig.Assets.DownloadResource("logo", "hd");
        var request = rig.Assets.GetCurrentDownloadRequest("logo", "hd")!;
        // The transfer is over, but no frame has run to report it, so the cancellation falls
        // between the two.
        rig.FinishTransfersUnheard(1);

        request.CancelDownload();
        // No callback was given, so the end is seen by the variant no longer counting as
        // downloading.
        rig.Engine.WaitUntil(() => !rig.Assets.IsDownloadingResource("logo", "hd"));

        Assert.False(request.IsSuccessful);
    }, Logo);

    [Fact]
    public void A_failed_update_orphans_no_file() => AssetsRig.Run(rig =>
    {
        var url = rig.Address("gone.png");
        var basePath = Path.Combine(EngineHost.PersistentDataPath, AssetsUtility.GetTemporaryBasePath(url));
        // The address is never served, so the update to version 2 gets a 404. The old file and its
        // sidecar must then go together, because a file without a sidecar could not be found
        // again.
        Utility.FileUtility.WriteTextFile(basePath + ".png", "old", Utility.TargetDirectory.Global);
        Cache.SaveFileMeta(basePath, new() { fileVersion = 1, fileExtension = ".png" });

        rig.DownloadTemporary(url, version: 2);

        Assert.Empty(rig.CachedFiles);
    });

    [Fact]
    public void A_download_whose_sidecar_cannot_be_written_fails_as_unsaved() => AssetsRig.Run(rig =>
    {
        rig.Serve("art/logo-hd.png", "image/png", [1]);
        // A folder under the sidecar's name makes writing the sidecar fail while the file itself
        // can still be saved.
        Directory.CreateDirectory(rig.Assets.GetCachedResourcePath("logo", "hd") + ".meta");

        var download = rig.Download("logo", "hd");
        // Loading has to download first, since nothing usable was cached, and it passes on the
        // same status.
        var load = rig.Finish(rig.Assets.LoadTexture("logo", "hd"));

        Assert.Equal((false, 100), (download.IsSuccessful, download.StatusCode));
        Assert.Equal((false, 100), (load.IsSuccessful, load.StatusCode));
    }, Logo);

    [Fact]
    public void The_default_variant_is_the_resources_first_among_the_defaults() => AssetsRig.Run(rig =>
    {
        rig.Serve("art/logo-hd.png", "image/png", [1]);
        // Identifiers are matched by case, so Logo is unknown although logo is configured.
        Assert.Contains("Could not find resource", Assert.Throws<ArgumentException>(() => rig.Download("Logo")).Message);
        Assert.Contains("does not exist", Assert.Throws<ArgumentException>(() => rig.Download("logo", "4k")).Message);
        Assert.Contains("at least one variant", Assert.Throws<ArgumentException>(() => rig.Download("logo")).Message);

        // The defaults are added as sd, then hd, but the resource lists hd first, and its own
        // order decides.
        rig.Assets.AddDefaultVariant("sd");
        rig.Assets.AddDefaultVariant("hd");

        Assert.True(rig.Download("logo").IsSuccessful);
        Assert.Equal(["/art/logo-hd.png"], rig.Requests);
        Assert.Equal((true, false), (rig.Assets.IsResourceUpToDate("logo"), rig.Assets.IsResourceUpToDate("logo", "sd")));
    }, Logo);

    [Fact]
    public void A_variant_has_one_download_at_a_time_and_is_free_again_once_that_is_cancelled() => AssetsRig.Run(rig =>
    {
        rig.Serve("art/logo-hd.png", "image/png", [1]);
        // The held server keeps the load's download under way, so the calls below meet a busy
        // variant.
        rig.Answering.Reset();
        var statuses = new List<int>();
        rig.Assets.LoadTexture("logo", "hd", ended: request => statuses.Add(request.StatusCode));

        // Both a download and a bundle load are turned away with 402 and do not disturb the one
        // under way.
        Assert.Equal(402, rig.Download("logo", "hd").StatusCode);
        Assert.Equal(402, rig.Assets.LoadBundle("logo", "hd").StatusCode);

        rig.Assets.CancelDownload("logo", "hd");
        rig.Engine.WaitUntil(() => !rig.Assets.IsDownloadingResource("logo", "hd"));
        // The load's callback notes both statuses, 499 before 401; the refused calls add nothing,
        // as they were given no such callback.
        Assert.Equal([499, 401], statuses);

        // The server must answer again before the retry, or the download would wait in vain.
        rig.Answering.Set();
        Assert.True(rig.Download("logo", "hd").IsSuccessful);
    }, Logo);
}
