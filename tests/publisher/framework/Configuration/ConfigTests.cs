/*
 * Checks how the built-in configuration, patches applied at run time and patches stored on disk
 * combine into the values that config nodes show. Each test launches the framework through Run
 * with its own built-in text and applies patches with Apply. Tests of a restart call Run twice
 * with one TempFolder, so the second launch finds what the first one stored. ParkNode gives the
 * typed view, and its ToString puts all values in one line for comparison.
 */
using Hestral.Serialization.Json;
using static Hestral.Tests.Framework;

namespace Hestral.Tests;

public sealed class ConfigTests
{
    /// <summary>
    /// Has no toll, so ParkNode.toll shows its own default of -1 unless a patch supplies one.
    /// PatchA sets all five members, PatchB only the name and the gate's width.
    /// </summary>
    private const string BuiltIn = "{'park':{'name':'built-in','price':1,'gate':{'width':2},'rides':['loop']}}";
    private const string PatchA = "{'park':{'name':'A','price':5,'toll':7,'rides':['drop','spin'],'gate':{'width':3}}}";
    private const string PatchB = "{'park':{'name':'B','gate':{'width':4}}}";

    private static ParkNode Park => Core.Config.GetDeserializedPropertyTree<ParkNode>("park");

    [Fact]
    public void A_second_patch_replaces_the_first_in_the_nodes_held_and_after_a_restart()
    {
        using var data = new TempFolder();
        Run(
            _ =>
            {
                // Taken before any patch, so the Same checks below prove that patches update these
                // objects in place.
                var (park, gate, rides) = (Park, Park.gate, Park.rides);
                var updates = 0;
                park.UpdatedExternally += () => updates++;

                Apply(PatchA);
                // The patch's list replaces the built-in one: "loop" is gone rather than joined by
                // the new rides.
                Assert.Equal("A 5 7 3 drop,spin", park.ToString());
                Apply(PatchB);
                Apply(PatchB);

                // PatchB applies to the built-in values, not on top of PatchA: price falls from 5
                // to 1, toll from 7 to -1, and the rides return to "loop".
                Assert.Equal("B 1 -1 4 loop", park.ToString());
                // Three patches were applied but two updates raised, since repeating PatchB
                // changes nothing.
                Assert.Equal(2, updates);
                Assert.Same(park, Park);
                Assert.Same(gate, park.gate);
                Assert.Same(rides, park.rides);
            },
            BuiltIn, data);

        Run(
            engine =>
            {
                // Nothing was applied in this run yet; the values come from the patch stored in
                // the shared folder.
                Assert.Equal("B 1 -1 4 loop", Park.ToString());
                // An empty patch still takes back the one before it, which restores the built-in
                // values.
                Apply("{}");
                Assert.Equal("built-in 1 -1 2 loop", Park.ToString());
                Assert.Empty(engine.Errors);
            },
            BuiltIn, data);
    }

    [Fact]
    public void A_subtree_that_two_patches_in_a_row_added_goes_with_the_third() => Run(_ =>
    {
        Apply("{'extra':{'x':'A'}}");
        Apply("{'extra':{'x':'B'}}");
        // The built-in configuration has no "extra", so undoing the second patch must remove the
        // subtree and not bring back the first patch's "A".
        Apply("{}");

        Assert.Null(Core.Config.GetProperty("extra/x"));
    });

    /// <summary>
    /// The first case changes only the build digest, and the patch is dropped without an error. The
    /// others keep the digest and damage the file: cut short, empty, with a repeated key, or with a
    /// lone surrogate. Each of these logs one error.
    /// </summary>
    [Theory]
    [InlineData("2", null, 0)]
    [InlineData("1", "{\"park\":{\"name\":\"A", 1)]
    [InlineData("1", "", 1)]
    [InlineData("1", "{\"park\":{\"name\":\"A\",\"name\":\"B\"}}", 1)]
    [InlineData("1", "{\"park\":{\"name\":\"\\ud800A\"}}", 1)]
    public void A_stored_patch_from_another_build_or_damaged_is_discarded(string buildDigest, string? damage, int errors)
    {
        using var data = new TempFolder();
        Run(_ => Apply(PatchA), BuiltIn, data, buildDigest: "1");
        if (damage is not null)
            data.Write("lastPatch.json", damage);

        Run(
            engine =>
            {
                Assert.True(Core.IsInitialized);
                Assert.Equal("built-in", Park.name);
                Assert.Equal(errors, engine.Errors.Count);
                // The pattern covers the patch and its counter-patch, so neither may outlive the
                // discarded pair.
                Assert.Empty(Directory.GetFiles(EngineHost.PersistentDataPath, "last*"));
                Assert.Equal("", StoredSettings.GetString("Core_LastPatchId"));
            },
            BuiltIn, data, buildDigest);
    }

    [Theory]
    [InlineData("lastPatch.json")]
    [InlineData("lastCounterPatch.json")]
    public void A_folder_at_a_patch_files_name_is_kept_aside_and_the_patch_is_stored(string name)
    {
        // Writing "kept" below the patch file's name makes that name a folder, which blocks the
        // file to be stored there.
        using var data = new TempFolder().Write(Path.Combine(name, "kept"), "what the folder holds");
        Run(
            engine =>
            {
                Apply(PatchA);

                Assert.Equal("A", Park.name);
                Assert.Equal(
                    $"{data[name]} is a folder where a file belongs. It is kept aside as {data[name]}.damaged.",
                    Assert.Single(engine.Warnings));
            },
            BuiltIn, data);

        Run(
            engine =>
            {
                Assert.Equal("A", Park.name);
                // Going from A to B needs A's counter-patch, so this shows that both files were
                // stored in the first run despite the folder.
                Apply(PatchB);
                Assert.Equal("B 1 -1 4 loop", Park.ToString());
                Assert.Empty(engine.Warnings);
                Assert.Empty(engine.Errors);
            },
            BuiltIn, data);
        Assert.Equal("what the folder holds", File.ReadAllText(data[Path.Combine(name + ".damaged", "kept")]));
    }

    [Fact]
    public void Without_its_counter_patch_the_patch_in_force_stays() => Run(
        engine =>
        {
            Apply(PatchA);
            // The counter-patch is what undoes PatchA. Without it PatchB is refused as a whole,
            // rather than mixed with values left over from A.
            File.Delete(Path.Combine(EngineHost.PersistentDataPath, "lastCounterPatch.json"));

            Apply(PatchB);

            Assert.Equal("A", Park.name);
            Assert.StartsWith("Can't load last patch's counter-patch.", Assert.Single(engine.Errors));
        },
        BuiltIn);

    /// <summary>
    /// A plain value may give way to an object, to null or to a value of another type, and an
    /// object may give way to null. Only replacing an object with a plain value is refused, with a
    /// warning, and the object stays.
    /// </summary>
    [Theory]
    [InlineData("{'a':1}", "{'a':{'b':2}}", "{'a':{'b':2}}", 0)]
    [InlineData("{'a':{'b':2}}", "{'a':1}", "{'a':{'b':2}}", 1)]
    [InlineData("{'a':{'b':2}}", "{'a':null}", "{'a':null}", 0)]
    [InlineData("{'a':1}", "{'a':'1'}", "{'a':'1'}", 0)]
    public void A_patch_may_change_a_members_shape(
        string before, string patch, string after, int warnings) => Run(engine =>
    {
        var tree = Json.GetPropertyTreeFromJson(Quoted(before));

        tree.Update(Json.GetPropertyTreeFromJson(Quoted(patch)));

        Assert.Equal(Quoted(after), Json.GetJsonFromPropertyTree(tree));
        Assert.Equal(warnings, engine.Warnings.Count);
    });

    private const string Deep = "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[["
        + "]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]";

    /// <summary>
    /// An empty file, an array where the node's object belongs and very deep nesting must all let
    /// the start succeed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{'park':[1]}")]
    // Deeper than most readers go, though not than this one.
    [InlineData("{'deep':" + Deep + "}")]
    public void A_node_that_is_missing_or_unreadable_has_its_defaults(string config) => Run(
        _ =>
        {
            Assert.True(Core.IsInitialized);
            Assert.Equal(-1, Park.toll);
        },
        config);

    [Fact]
    public void A_corrupt_configuration_ends_the_start_with_one_line_that_the_log_keeps_once()
    {
        using var content = new TempFolder().Write("Core/config.json", Quoted("{'park':"));
        // Framework.Run launches by itself before it calls the test, so this test uses TestEngine
        // directly to record the exception from Launch.
        TestEngine.Run(
            engine =>
            {
                var error = LaunchException.Within(Record.Exception(() => EngineHost.Launch()));
                Log.Info("still here");

                Assert.StartsWith(content["Core/config.json"] + ": Corrupted config file.", error?.Message);
                // The failure is both thrown and logged, yet the log may hold it just once.
                Assert.Equal([error!.Message], engine.Errors);
                Assert.Equal("still here", engine.Log[^1]);
            },
            content: content,
            assemblies: ["Hestral.Framework", "Hestral.Framework.Tests"]);
    }

    [Fact]
    public void The_exception_policy_follows_patches() => Run(
        engine =>
        {
            Exception? reported = null;
            Exceptions.WouldThrow += exception => reported = exception;
            // The built-in 'TRUE' counts as true whatever its case, so Throw really throws.
            Assert.Throws<IOException>(() => Exceptions.Throw(new IOException()));

            // The value 'yes' does not count as true. From here on Throw returns, and the
            // exception reaches WouldThrow and the error log instead.
            Apply("{'diagnostics':{'throwExceptions':'yes'}}");
            Exceptions.Throw(new IOException());

            Assert.IsType<IOException>(reported);
            Assert.StartsWith("Exception has not been thrown! ", Assert.Single(engine.Errors));
        },
        "{'diagnostics':{'throwExceptions':'TRUE'}}");

    /// <summary>
    /// Being permanent, the patch is written to the data folder and found again by the next launch.
    /// </summary>
    private static void Apply(string patch) => ConfigTools.ApplyPatch(Quoted(patch), permanent: true);

    public sealed class ParkNode : ConfigNode
    {
        /// <summary>
        /// The field names are the JSON keys, so renaming one cuts it off from the texts above.
        /// </summary>
        public string? name;
        public int price;
        public int toll = -1;
        public Gate gate = new();
        public List<string> rides = [];

        public override string Key => "park";

        public override string ToString() => $"{name} {price} {toll} {gate.width} {string.Join(',', rides)}";
    }

    public sealed class Gate
    {
        public int width;
    }
}
