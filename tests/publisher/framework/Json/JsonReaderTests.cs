/*
 * Checks the JSON reader and writer with generated documents, random fragments and chosen cases.
 * The generators build values that System.Text.Json can write, which then serves as the reference
 * for what a text means. Most tests go through Rewrite, which reads text into a property tree and
 * writes it back, so one call covers both directions. Refusals must arrive as
 * InvalidJsonFormatException.
 */
using System.Text.Json.Nodes;
using CsCheck;
using Hestral.Serialization.Json;
using static Hestral.Tests.Framework;

namespace Hestral.Tests;

public class JsonReaderTests
{
    /// <summary>
    /// Mixes printable ASCII, characters up to U+D7FF, just below the surrogates, and the three
    /// characters that need care with escaping.
    /// </summary>
    private static readonly Gen<string> AnyText =
        Gen.OneOf(Gen.Char[' ', '~'], Gen.Char['\0', '\uD7FF'], Gen.Char["\"\\/"])
            .Array[0, 6].Select(text => new string(text));

    private static readonly Gen<JsonNode?> AnyValue = Gen.Recursive<JsonNode?>((depth, value) =>
    {
        // Infinite numbers and NaN are left out because JSON cannot express them.
        var leaf = Gen.OneOf(
            AnyText.Select(text => (JsonNode?)text),
            Gen.Double.Where(double.IsFinite).Select(number => (JsonNode?)number),
            Gen.Bool.Select(flag => (JsonNode?)flag),
            Gen.Const(() => (JsonNode?)null));
        // Beyond depth 2 only leaves are drawn, which ends the recursion.
        return depth > 2 ? leaf : Gen.OneOf(
            leaf,
            value.Array[0, 12].Select(items => (JsonNode?)new JsonArray(items)),
            Gen.Dictionary(AnyText, value)[0, 4].Select(members => (JsonNode?)new JsonObject(members)));
    });

    [Fact]
    public void Any_valid_document_means_the_same_when_written_back() => AnyValue.Sample(
        value =>
        {
            // The array gives the document a container at its root even when the value is a bare
            // string, number or null.
            var document = new JsonArray(value);
            var tree = Json.GetPropertyTreeFromJson(document.ToJsonString(new() { WriteIndented = true }));

            return JsonNode.DeepEquals(document, JsonNode.Parse(Json.GetJsonFromPropertyTree(tree))) &&
                JsonNode.DeepEquals(document, JsonNode.Parse(Json.SerializeToString(tree, prettyPrint: true)));
        },
        iter: 2000);

    [Fact]
    public void Any_text_gives_a_tree_that_writes_as_json_or_a_format_exception() =>
        Gen.Select(Gen.Char["[{"], Gen.Char["{}[]]\"\"\",,:\\u01e-. x"].Array[0, 12]).Sample(
            (opener, rest) =>
            {
                try
                {
                    // Parsing the result is the check: output that is not JSON throws another
                    // exception type, which is not caught and fails the test.
                    JsonNode.Parse(Rewrite(opener + new string(rest)));
                }
                catch (InvalidJsonFormatException)
                {
                }
            },
            iter: 20_000);

    /// <summary>
    /// Plain members move ahead of nested ones within an object, while arrays keep their order.
    /// Bare words are trimmed and quoted, and of the escapes only those for U+2028, U+00AD and the
    /// lone surrogate remain.
    /// </summary>
    [Theory]
    [InlineData("{'tree':{},'leaf':1}", "{'leaf':1,'tree':{}}")]
    [InlineData("[{},1,[2],'x']", "[{},1,[2],'x']")]
    [InlineData("{'a':bare word }", "{'a':'bare word'}")]
    [InlineData(@"['\u00e9\/\u2028\u00ad\ud800\ud83c\udfa2']", @"['é/\u2028\u00ad\ud800🎢']")]
    public void Text_is_written_back_in_its_normal_form(string text, string expected) =>
        Assert.Equal(Quoted(expected), Rewrite(Quoted(text)));

    /// <summary>
    /// The repeated key is caught even though its first value is a number and its second an object.
    /// </summary>
    [Theory]
    [InlineData("", "ends too early")]
    [InlineData("{'a':[1,2", "ends too early")]
    [InlineData("{'a':12'3'}", "currently parsing unenquoted value")]
    [InlineData("{:1}", "there is no key before it")]
    [InlineData("{}x", "not parsing neither key, nor value")]
    [InlineData(@"['\q']", "The incoming character 'q' (113) is not a valid escaped character!")]
    [InlineData(@"['\u12g4']", "The incoming unicode sequence '0x12g4'")]
    [InlineData("{'a':1,'b':[],'a':{'b':2}}", "The key \"a\" is given twice in one object.")]
    // Quoted text from the file is escaped, so that a line break in it cannot start a forged line in the log.
    [InlineData(@"{'a\nb':1,'a\nb':2}", @"The key ""a\nb"" is given twice")]
    [InlineData("{'a':[1] x\n}", @"'x\n}': Read a 'x' character")]
    [InlineData("['\\\u2028']", @"The incoming character '\u2028' (8232)")]
    public void Malformed_text_is_refused_with_its_reason(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidJsonFormatException>(() => Rewrite(Quoted(text))).Message);

    /// <summary>Whoever logs the refusal logs its trace too, and a frame for each level would make that a long read.</summary>
    [Fact]
    public void Endless_nesting_is_refused_before_the_stack_ends_with_a_short_trace()
    {
        // A stack overflow would end the whole process and could not be caught, so the reader has
        // to stop by itself.
        var refusal = Assert.Throws<InvalidJsonFormatException>(() => Rewrite(new string('[', 1_000_000)));

        Assert.InRange(refusal.ToString().Split('\n').Length, 1, 10);
    }

    /// <summary>
    /// The work runs in a task so that the timeout can apply to it.
    /// </summary>
    [Fact(Timeout = 30_000)]
    public Task Many_keys_are_read_and_a_late_repeat_found_without_making_reading_quadratic() => Task.Run(() =>
    {
        var keys = Enumerable.Range(0, 200_000).ToList();
        var members = keys.Select(key => $"\"{key}\":1").Concat(keys.Select(key => $"\"t{key}\":[]")).ToList();

        var tree = Json.GetPropertyTreeFromJson($"{{{string.Join(',', members)}}}");
        // The repeat comes after 400,000 members and is an array, while the first "0" was a
        // number. Comparing every pair of keys would take about 80 billion steps.
        var refusal = Assert.Throws<InvalidJsonFormatException>(
            () => Json.GetPropertyTreeFromJson($"{{{string.Join(',', members)},\"0\":[]}}"));

        Assert.Equal((keys.Count, keys.Count), (tree.Properties.Count, tree.PropertyTrees.Count));
        Assert.Contains("The key \"0\" is given twice", refusal.Message);
    });

    private static string Rewrite(string text) => Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(text));
}
