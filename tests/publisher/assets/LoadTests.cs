/*
 * Checks how cached, downloaded and shipped files become textures and bundles. The tests build
 * their content in memory, as a red PNG or a zip archive, serve it through the rig and load it. A
 * first load downloads and ends in a later frame, while a load from the cache can end inside the
 * call. Bundles also carry a name, by which one already loaded can be found again.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Hestral.Assets.Tests;

public sealed class LoadTests
{
    [Fact]
    public void A_texture_is_downloaded_once_and_then_loaded_before_the_call_returns() => AssetsRig.Run(rig =>
    {
        var url = rig.Serve("dot.png", "image/png", RedPng(3, 1));

        var first = rig.Finish(rig.Assets.LoadTemporaryTexture(url, 1));
        var ends = 0;
        // No frame is stepped after this call, so the asserts below hold only if the callback ran
        // before it returned.
        var second = rig.Assets.LoadTemporaryTexture(url, 1, ended: _ => ends++);

        Assert.Equal((3, 1), (first.LoadedTexture!.Width, first.LoadedTexture.Height));
        Assert.Equal([255, 0, 0, 255], second.LoadedTexture!.Pixels[..4]);
        Assert.Equal((1, 1f, AssetRequestState.Idle), (ends, second.Progress, second.State));
        Assert.Single(rig.Requests);
    });

    [Fact]
    public void A_caller_that_subscribes_after_the_call_hears_the_progress_and_the_end() => AssetsRig.Run(rig =>
    {
        var heard = new List<string>();

        // Subscribing this late works because the file must be downloaded first, so the end comes
        // in a later frame.
        ITextureRequest texture = rig.Assets.LoadTemporaryTexture(rig.Serve("dot.png", "image/png", RedPng(3, 1)), 1);
        texture.ProgressUpdated += request => heard.Add($"texture progress {request == texture}");
        texture.Finished += request => heard.Add($"texture end {request == texture}");
        IBundleRequest bundle = rig.Assets.LoadTemporaryBundle(rig.Serve("pack", "application/zip", Bundle("winter")), 1);
        bundle.ProgressUpdated += request => heard.Add($"bundle progress {request == bundle}");
        bundle.Finished += request => heard.Add($"bundle end {request == bundle}");
        rig.Finish(texture);
        rig.Finish(bundle);

        Assert.True(texture.IsSuccessful && bundle.IsSuccessful);
        // Sorting makes the order in which the two finish irrelevant; a second end from either
        // would still fail.
        Assert.Equal(["bundle end True", "texture end True"], heard.Where(line => line.Contains("end")).Order());
        Assert.Contains("texture progress True", heard);
        Assert.Contains("bundle progress True", heard);
    });

    [Fact]
    public void A_file_that_does_not_decode_fails_its_load() => AssetsRig.Run(rig =>
    {
        // The PNG signature and size header take the first 33 bytes, so 60 bytes still look like a
        // picture but lack the rest of its data.
        var url = rig.Serve("torn.png", "image/png", RedPng(64, 64)[..60]);

        IAssetRequest[] loads =
            [rig.Finish(rig.Assets.LoadTemporaryTexture(url, 1)), rig.Finish(rig.Assets.LoadTemporaryBundle(url, 1))];

        // The transfer itself succeeded, so the failure shows in IsSuccessful and the status 200,
        // not in a download error.
        Assert.All(loads, load => Assert.Equal((false, 200), (load.IsSuccessful, load.StatusCode)));
    });

    [Fact]
    public void A_loaded_bundle_is_handed_out_again_only_to_a_variant_that_names_it() => AssetsRig.Run(rig =>
    {
        rig.Serve("pack", "application/zip", Bundle("winter"));

        var bundle = rig.Finish(rig.Assets.LoadBundle("plain")).Bundle!;
        Assert.Equal([7], bundle.ReadBytes("snow/flake"));
        // The configuration of plain names no bundle, so the loaded one cannot be matched to it
        // and a second load fails. The variant named gives winter and receives the same object at
        // once.
        Assert.Equal(200, rig.Finish(rig.Assets.LoadBundle("plain")).StatusCode);
        Assert.Same(bundle, rig.Assets.LoadBundle("named").Bundle);

        // Unloading frees the bundle, after which plain can load its file again.
        bundle.Unload();
        Assert.True(rig.Finish(rig.Assets.LoadBundle("plain")).IsSuccessful);
    }, """
        [{ "identifier": "plain", "defaultVariant": { "serverRelativePath": "pack" } },
         { "identifier": "named", "defaultVariant": { "serverRelativePath": "pack", "resourceName": "winter" } }]
        """);

    /// <summary>
    /// The shipped copy has version 2: it meets a requirement of 2 without a request, while 3
    /// forces one download.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void A_shipped_copy_is_used_unless_it_is_too_old(int requiredVersion, int downloads)
    {
        // Run disposes this folder, so it is not disposed here. Write takes text and creates the
        // file; the archive's bytes then replace it.
        var content = new TempFolder().Write("streaming/pack.zip", "");
        File.WriteAllBytes(content["streaming/pack.zip"], Bundle("shipped"));

        AssetsRig.Run(rig =>
        {
            rig.Serve("pack", "application/zip", Bundle("served"));

            Assert.Equal(downloads == 0 ? "shipped" : "served", rig.Finish(rig.Assets.LoadBundle("pack")).Bundle?.Name);
            Assert.Equal(downloads, rig.Requests.Count);
        }, $$"""
            [{ "identifier": "pack", "defaultVariant": { "serverRelativePath": "pack",
               "requiredVersion": {{requiredVersion}}, "streamingAssetsPath": "pack.zip", "versionInStreamingAssets": 2 } }]
            """, content: content);
    }

    private static byte[] RedPng(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// The archive's comment serves as the bundle's name.
    /// </summary>
    private static byte[] Bundle(string name)
    {
        var bytes = new MemoryStream();
        // The archive must be closed before the bytes are taken, since a zip's directory is
        // written on disposal.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create) { Comment = name })
        {
            using var file = archive.CreateEntry("snow/flake").Open();
            file.WriteByte(7);
        }

        return bytes.ToArray();
    }
}
