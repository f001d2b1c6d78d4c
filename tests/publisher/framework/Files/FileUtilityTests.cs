/*
 * Checks file operations against real temporary folders: moving and replacing, clearing a blocked
 * folder path, and reading assets packed in the application. The tests call FileUtility with a
 * TargetDirectory that decides where a relative path begins, then look at the disk and at the
 * engine's logged warnings and errors. For packed assets, BasePackageUrl is registered with
 * JavaBridge under the Java class name and answers for a single address.
 */
using Hestral.Host;
using Hestral.Utility;
using HoldTight.Engine.Native;
using static Hestral.Tests.Framework;

namespace Hestral.Tests;

public class FileUtilityTests
{
    private const TargetDirectory Folder = TargetDirectory.PersistentDataPath;

    [Fact]
    public void A_move_refuses_an_occupied_path_and_a_replacement_does_not() => Run(engine =>
    {
        // The accented letter shows that text survives writing, moving and reading unchanged.
        FileUtility.WriteTextFile("a/new", "néw", Folder);
        FileUtility.WriteTextFile("b/old", "old", Folder);

        // The target exists, so the move only logs an error and leaves both files as they were;
        // the replacement can then still use "a/new".
        FileUtility.MoveFile("a/new", "b/old", Folder);
        Assert.Equal("old", FileUtility.ReadTextFile("b/old", Folder));
        FileUtility.ReplaceFile("a/new", "b/old", Folder);
        // Neither "c" nor "c/d" exists yet, so the move has to create them.
        FileUtility.MoveFile("b/old", "c/d/free", Folder);

        Assert.Equal("néw", FileUtility.ReadTextFile("c/d/free", Folder));
        Assert.Null(FileUtility.ReadTextFile("a/new", Folder));
        Assert.Equal(["Cannot move file to the occupied path."], engine.Errors);
    });

    [Fact]
    public void A_file_where_a_folder_belongs_is_kept_aside_only_inside_the_data_folder()
    {
        using var outside = new TempFolder().Write("cache", "theirs");
        using var data = new TempFolder().Write("cache", "ours");
        Run(engine =>
        {
            FileUtility.CreateDirectory("made", TargetDirectory.Cache);
            // This path lies outside the data folder, so the blocking file is left alone and the
            // write throws.
            Assert.Throws<IOException>(
                () => FileUtility.WriteTextFile(outside["cache/note"], "mine", TargetDirectory.Global));

            Assert.True(Directory.Exists(data["cache/made"]));
            Assert.Equal("ours", File.ReadAllText(data["cache.damaged"]));
            Assert.Equal("theirs", File.ReadAllText(outside["cache"]));
            Assert.Single(engine.Warnings);
        }, data: data);
    }

    [Fact]
    public void A_link_where_a_folder_belongs_is_kept_aside_and_nothing_is_made_where_it_leads()
    {
        using var outside = new TempFolder();
        using var data = new TempFolder();
        // The link leads to an existing folder, so following it would succeed and create "made"
        // outside the data folder.
        File.CreateSymbolicLink(data["cache"], outside.Path);
        Run(engine =>
        {
            FileUtility.CreateDirectory("made", TargetDirectory.Cache);

            Assert.True(Directory.Exists(data["cache/made"]));
            Assert.Empty(Directory.EnumerateFileSystemEntries(outside.Path));
            Assert.Equal(
                $"{data["cache"]} is a link where a folder belongs. It is kept aside as {data["cache"]}.damaged.",
                Assert.Single(engine.Warnings));
        }, data: data);
    }

    [Fact]
    public void Streaming_assets_are_read_only_and_found_in_the_base_package() => Run(engine =>
    {
        // The path names a split package, yet the asset must be looked up in base.apk beside it.
        Application.DataPath = "/data/app/split_config.arm64.apk";
        JavaBridge.Register<BasePackageUrl>("java.net.URL");

        Assert.Equal("shipped", FileUtility.ReadTextFile("note.txt", TargetDirectory.StreamingAssets));
        Assert.False(FileUtility.FileExists("other.txt", TargetDirectory.StreamingAssets));
        Assert.False(FileUtility.WriteTextFile("note.txt", "mine", TargetDirectory.StreamingAssets));
        FileUtility.DeleteFile("note.txt", TargetDirectory.StreamingAssets);
        Assert.Equal(2, engine.Errors.Count);
    });

    /// <summary>
    /// Empty parts are skipped, and the slash that ends "b/" is not doubled.
    /// </summary>
    [Fact]
    public void Paths_are_joined_with_one_slash() => Assert.Equal("a/b/c", FileUtility.CombinePath("a", "", "b/", "c"));

    private sealed class BasePackageUrl(string url)
    {
        /// <summary>
        /// The exception is how a missing asset shows itself, which FileExists has to turn into
        /// false.
        /// </summary>
        public BasePackageUrl OpenStream() =>
            url == "jar:file:///data/app/base.apk!/assets/note.txt" ? this : throw new FileNotFoundException();

        public byte[] ReadAllBytes() => [.. "shipped"u8];

        public void Close() { }
    }
}
