/*
 * Feeds small JSON texts to Content.ReadJson and checks what a person editing the files would be
 * told. Each test writes its text to a temporary folder, runs the engine with that folder as its
 * content, and reads the file into one of the private records at the end. Those records are the
 * schema: their types, required members and defaults decide which texts are faulty and what the
 * messages say. Changing one can therefore change the outcome of many rows.
 */
namespace HoldTight.Engine.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// Deeper than the 64 levels the reader accepts, so the row that uses it must be told about the
    /// depth and not about the wrong kind of value.
    /// </summary>
    private const string Nested70 = "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]";

    /// <summary>
    /// The four texts are cut off in the middle, give a colour by name, misspell a field, and give
    /// two numbers where a vector needs three.
    /// </summary>
    [Theory]
    [InlineData("{ \"paint\": ")]
    [InlineData("{ \"paint\": \"orange\" }")]
    [InlineData("{ \"pain\": \"#FF8800\" }")]
    [InlineData("{ \"place\": [1, 2] }")]
    public void A_malformed_file_ends_the_game_with_one_line_that_names_it(string text)
    {
        using var content = new TempFolder().Write("tent.json", text);
        TestEngine.Run(engine =>
        {
            // The read happens inside a frame, so the exception has to travel out through the
            // engine's step: a frame loop that swallowed it would fail the test.
            new SceneObject("reader").Add<Recorder>().EachFrame = () => Content.ReadJson<Tent>("tent.json");

            var error = Assert.Throws<ContentException>(() => engine.Step());

            Assert.StartsWith(content["tent.json"], error.Message);
            // A parser's own message may run over several lines, so the one-line rule is checked
            // apart from the file name.
            Assert.DoesNotContain('\n', error.Message);
        }, content: content);
    }

    [Theory]
    [InlineData("{\n  \"ride\": { \"power\": \"x\" },\n  \"days\": [] }", "\"ride.power\" should be a number (line 2).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"coins\": \"lots\" }] }", "\"days[0].coins\" should be a whole number (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"coins\": 2147483648 }] }", "\"days[0].coins\" should be a whole number from -2147483648 to 2147483647, not 2147483648, which is too large (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"coins\": 2.5 }] }", "\"days[0].coins\" should be a whole number (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"kind\": \"Dukk\" }] }", "\"days[0].kind\" should be one of Duck, Log (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [], \"prices\": { \"Dukk\": 3 } }", "\"prices.Dukk\" should be one of Duck, Log (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"kind\": 99 }] }", "\"days[0].kind\" should be one of Duck, Log (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"kind\": -1 }] }", "\"days[0].kind\" should be one of Duck, Log (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"kind\": \"7\" }] }", "\"days[0].kind\" should be one of Duck, Log (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [], \"prices\": { \"2\": 3 } }", "\"prices.2\" should be one of Duck, Log (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [], \"prices\": { \"Duck\": \"a\" } }", "\"prices.Duck\" should be a whole number (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [], \"flag\": 3 }", "\"flag\" should be true or false (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": {} }", "\"days\" should be a list in square brackets (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": null }", "\"days\" should not be null (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1, \"powr\": 2 }, \"days\": [] }", "there is no field \"ride.powr\" (line 1).")]
    [InlineData("{ \"ride\": { }, \"days\": [] }", "\"ride\" needs \"power\" (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 } }", "it needs \"days\".")]
    [InlineData("[]", "the file should hold a group of named values in braces.")]
    // The base library took the last of two names, or threw past the reader from the first while it looked for a
    // number too large; a lone surrogate was called a text of the wrong kind, or blamed on the member before it.
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"coins\": 2147483648, \"coins\": 100 }] }", "\"days[0]\" holds \"coins\" twice (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"kind\": \"Log\" }, { \"kind\": \"\\ud800Log\" }] }", "\"days[1].kind\" holds a broken character escape (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 },\n \"days\": [],\n \"prices\": { \"Duck\": 3, \"\\udc00\": 1 } }", "\"prices\" holds a name with a broken character escape (line 3).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [], \"\\ud800flag\": true }", "the file holds a name with a broken character escape (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"coins\": 1 }], \"prices\": " + Nested70 + " }", "\"prices\" is nested more than 64 deep (line 1).")]
    // A name from the file is escaped, so that a line break in it cannot start a forged line in the log.
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"k\\nind\": 1, \"k\\nind\": 2 }] }", "\"days[0]\" holds \"k\\nind\" twice (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1 }, \"days\": [{ \"k\\nind\": \"\\ud800\" }] }", "\"days[0].k\\nind\" holds a broken character escape (line 1).")]
    [InlineData("{ \"ride\": { \"power\": 1, \"po\\nwr\": 2 }, \"days\": [] }", "there is no field \"ride.po\\nwr\" (line 1).")]
    public void A_fault_names_the_field_and_says_in_words_what_it_should_hold(string text, string expected)
    {
        using var content = new TempFolder().Write("park.json", text);
        TestEngine.Run(_ =>
        {
            var error = Assert.Throws<ContentException>(() => Content.ReadJson<Park>("park.json"));

            // The whole message is compared, so any change to the wording, the path or the line
            // number has to be made in the rows too.
            Assert.Equal($"{content["park.json"]}: {expected}", error.Message);
        }, content: content);
    }

    [Fact]
    public void A_kind_may_be_given_by_the_number_that_names_it()
    {
        // Numbers work both as a value and, in quotes, as a key: 1 is read as Log and "0" as Duck.
        // The rows above refuse 2, 7, 99 and -1, which name no kind.
        using var content = new TempFolder().Write("park.json", "{ \"ride\": { \"power\": 1 }, \"days\": [{ \"kind\": 1 }], \"prices\": { \"0\": 3 } }");
        TestEngine.Run(_ =>
        {
            var park = Content.ReadJson<Park>("park.json");

            Assert.Equal((Kind.Log, 3), (park.Days[0].Kind, park.Prices[Kind.Duck]));
        }, content: content);
    }

    /// <summary>
    /// Has a colour and a vector, the two types whose text form the malformed files get wrong.
    /// </summary>
    private sealed record Tent(Color Paint, Vector3 Place);

    /// <summary>
    /// The order matters: Duck is 0 and Log is 1 in the test that gives kinds by number, and the
    /// messages list the names in this order. A third member would make the key "2" valid and break
    /// its row.
    /// </summary>
    public enum Kind { Duck, Log }

    /// <summary>
    /// Ride and Days must be in the file, or the message says what is needed. Prices and Flag may
    /// be left out, and then keep an empty dictionary and false.
    /// </summary>
    private sealed record Park
    {
        public required Ride Ride { get; init; }
        public required List<Day> Days { get; init; }
        public Dictionary<Kind, int> Prices { get; init; } = [];
        public bool Flag { get; init; }
    }

    private sealed record Ride
    {
        /// <summary>
        /// A float, so the message asks for "a number", where the int fields ask for "a whole
        /// number".
        /// </summary>
        public required float Power { get; init; }
    }

    /// <summary>
    /// Both values have defaults, so a day may give just one of them, as several rows do. Coins is
    /// an int, whose largest value is 2147483647; the row with 2147483648 is one past it.
    /// </summary>
    private sealed record Day(int Coins = 0, Kind? Kind = null);
}
