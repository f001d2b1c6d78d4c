/*
 * Checks how objects are turned into JSON and back by their fields, attributes and type names. The
 * nested classes at the end each carry the fields or attributes that a group of tests needs, and
 * expected texts use single quotes that Quoted converts. Many tests write an object, read the text
 * again and compare; the others feed unsuitable text and check that defaults remain.
 * DeserializeFromNetwork is stricter than DeserializeFromString about types named in the text.
 */
using System.Globalization;
using Hestral.Serialization.Json;
using static Hestral.Tests.Framework;

namespace Hestral.Tests;

public class JsonObjectTests
{
    public interface IShape;

    [Fact]
    public void Attributes_choose_the_fields_and_values_ignore_the_culture() => Run(_ =>
    {
        // German writes 1,5 and dates with dots, so text that followed the culture would differ
        // from the expected one.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        var ticket = new Ticket(serial: 7)
        {
            price = 1.5f,
            row = 'B',
            day = DayOfWeek.Friday,
            sold = new DateTime(2026, 3, 4, 5, 6, 7),
            seat = 12,
            extras = "[1,true]",
            stamps = new() { [3] = [0.25] },
        };

        var text = Json.SerializeToString(ticket);

        // The fields note, scratch, onUsed and secret must be missing. The seat is quoted by its
        // attribute, extras goes in as raw JSON rather than as a string, and the integer key 3
        // becomes "3".
        Assert.Equal(
            Quoted("{'cost':1.5,'row':'B','day':'Friday','sold':'03/04/2026 05:06:07','seat':'12','extras':[1,true]," +
                "'stamps':{'3':[0.25]},'serial':7}"),
            text);
        Assert.Equal(text, Json.SerializeToString(Json.DeserializeFromString<Ticket>(text)));
    });

    [Fact]
    public void What_does_not_fit_leaves_the_default() => Run(engine =>
    {
        // Text is no price, null is no char, and 99999999999 exceeds the int limit of 2147483647,
        // so these fields keep 9, 'A' and 0. The number 2 does name Tuesday, note is ignored on
        // reading too, and stamps is also accepted as a list of key and value pairs.
        var ticket = Json.DeserializeFromString<Ticket>(
            Quoted("{'cost':'dear','row':null,'day':2,'seat':99999999999,'sold':{},'unknown':1,'note':'x'," +
                "'stamps':[{'key':1,'value':[2]}]}"))!;

        Assert.Equal(
            (9f, 'A', DayOfWeek.Tuesday, 0, "kept"), (ticket.price, ticket.row, ticket.day, ticket.seat, ticket.note));
        Assert.Equal([2], ticket.stamps[1]);
        Assert.Null(Json.DeserializeFromString<Ticket>("[1]"));
        // Only the array given for a whole object is an error; the misfits inside the first text
        // were passed over without one.
        Assert.Equal(["Can't deserialize as object"], engine.Errors);
    });

    /// <summary>
    /// DayOfWeek ends at 6, so 7 and -1 are refused, as is 8 for the filter. A filter of 6 passes
    /// because it combines Warning and Error.
    /// </summary>
    [Theory]
    [InlineData("{'day':7}", DayOfWeek.Sunday, Severity.Info)]
    [InlineData("{'day':'-1','filter':8}", DayOfWeek.Sunday, Severity.Info)]
    [InlineData("{'day':6,'filter':6}", DayOfWeek.Saturday, Severity.Warning | Severity.Error)]
    [InlineData("{'filter':'Warning, Error'}", DayOfWeek.Sunday, Severity.Warning | Severity.Error)]
    public void A_number_that_names_no_value_leaves_the_default(string json, DayOfWeek day, Severity filter) => Run(_ =>
    {
        var read = Json.DeserializeFromString<Calendar>(Quoted(json))!;

        Assert.Equal((day, filter), (read.day, read.filter));
    });

    /// <summary>
    /// In the first case both strings hold half a surrogate pair: the name keeps its default and
    /// the bad key is left out, while "ok" stays. In the second the two halves form one character
    /// and are accepted.
    /// </summary>
    [Theory]
    [InlineData(@"{'name':'\ud800IS','tags':{'IS\udc00':1,'ok':2}}", "default", "ok")]
    [InlineData(@"{'name':'\ud83c\udfa2','tags':{'\ud83c\udfa2':1}}", "🎢", "🎢")]
    public void A_text_with_a_lone_surrogate_fits_no_field_or_key(string json, string name, string keys) => Run(_ =>
    {
        var read = Json.DeserializeFromString<Placement>(Quoted(json))!;

        Assert.Equal((name, keys), (read.name, string.Join(",", read.tags.Keys)));
    });

    [Fact]
    public void Values_of_abstract_fields_come_back_as_their_classes() => Run(_ =>
    {
        var drawing = new Drawing { main = new Circle { radius = 2 }, others = [new Box<Circle>(), new Blob()], any = 5 };

        var text = Json.SerializeToString(drawing);
        var read = Json.DeserializeFromString<Drawing>(text)!;

        // The type name comes before the object's own fields.
        Assert.StartsWith(Quoted($"{{'main':{{'core_InstanceType':'{typeof(Circle)}','radius':2}}"), text);
        Assert.DoesNotContain("Version=", text);
        Assert.Equal(2, Assert.IsType<Circle>(read.main).radius);
        Assert.Equal([typeof(Box<Circle>), typeof(Blob)], read.others.Select(shape => shape.GetType()));
        Assert.Equal(5, read.any);
    });

    /// <summary>
    /// A former name works alone, with assembly details and as a generic argument. Trap does not
    /// implement IShape, the bare generic has no argument and the last name is malformed, so these
    /// leave main null without an exception.
    /// </summary>
    [Theory]
    [InlineData("Old.Round", typeof(Circle))]
    [InlineData("Old.Round, Old, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null", typeof(Circle))]
    [InlineData("Hestral.Tests.JsonObjectTests+Box`1[[Old.Round, Old]]", typeof(Box<Circle>))]
    [InlineData("Hestral.Tests.JsonObjectTests+Trap", null)]
    [InlineData("Hestral.Tests.JsonObjectTests+Box`1", null)]
    [InlineData("No.Such`1[[[, /etc/passwd", null)]
    public void A_named_class_is_created_only_where_it_fits(string name, Type? expected) => Run(_ =>
    {
        var drawing = Json.DeserializeFromNetwork<Drawing>(Quoted($"{{'main':{{'core_InstanceType':'{name}'}}}}"))!;

        Assert.Equal(expected, drawing.main?.GetType());
    });

    [Fact]
    public void A_server_cannot_choose_the_class_of_an_object_field() => Run(_ =>
    {
        var text = Quoted($"{{'any':{{'core_InstanceType':'{typeof(Trap)}'}}}}");

        // The field accepts any object, so no declared type limits the choice; network text
        // therefore yields a plain dictionary. In the next check the local reader follows the name
        // and runs Trap's constructor, which throws.
        Assert.IsType<Dictionary<string, object>>(Json.DeserializeFromNetwork<Drawing>(text)!.any);
        Assert.Throws<NotSupportedException>(() => Json.DeserializeFromString<Drawing>(text));
    });

    [Fact]
    public void A_value_that_cannot_be_written_becomes_null_with_an_error() => Run(engine =>
    {
        List<object> values = [new System.Collections.Hashtable(), new Dictionary<Circle, int>()];
        // The list now contains itself, which would never finish if it were followed. It becomes
        // null like the two unsupported collections, each with its own error.
        values.Add(values);

        Assert.Equal("[null,null,null]", Json.SerializeToString(values));
        Assert.Equal(3, engine.Errors.Count);
    });

    [Fact]
    public void A_nodes_free_form_data_survives_being_written() => Run(_ =>
    {
        var node = new NotesNode();
        node.GetOrCreateGenericData("rides").AddProperty("best", "Loop", JsonObjectType.String);

        var read = Json.DeserializeFromString<NotesNode>(Json.SerializeToString(node))!;

        // The slash walks from the "rides" subtree to its property.
        Assert.Equal("Loop", read.GetGenericData().GetProperty("rides/best")!.Value);
    });

    public sealed class Ticket(int serial)
    {
        [SerializeToJsonAs("cost")] public float price = 9;
        public char row = 'A';
        public DayOfWeek day;
        public DateTime sold;
        [SerializeToJsonAsString] public int seat;
        [SerializeToJsonDirectly] public string? extras;
        public Dictionary<int, double[]> stamps = [];
        [DontSerializeToJson] public string note = "kept";
        [NonSerialized] public int scratch;
        public Action? onUsed;
        /// <summary>
        /// Being internal, this field is written only because of its attribute; secret below has
        /// none and stays out.
        /// </summary>
        [SerializeToJson] internal int serial = serial;
        internal int secret = 1;

        /// <summary>
        /// Starts serial at 0, so a 7 after reading must have come from the text.
        /// </summary>
        private Ticket()
            : this(0)
        {
        }
    }

    public sealed class Calendar
    {
        public DayOfWeek day;
        public Severity filter = Severity.Info;
    }

    public sealed class Placement
    {
        public string name = "default";
        public Dictionary<string, int> tags = [];
    }

    public sealed class Drawing
    {
        public IShape? main;
        public List<IShape> others = [];
        [EncodeInstanceTypeToJson] public object? any;
    }

    /// <summary>
    /// Links the old name used in the test texts to this class, so removing it breaks those cases.
    /// </summary>
    [FormerlyKnownAs("Old.Round")]
    public sealed class Circle : IShape
    {
        public int radius;
    }

    public sealed class Box<T> : IShape;

    [GenericObject]
    public sealed class Blob : IShape;

    public sealed class Trap
    {
        /// <summary>
        /// Throws so that any creation of this class shows in a test.
        /// </summary>
        public Trap() => throw new NotSupportedException("Created.");
    }

    public sealed class NotesNode : SerializedConfigNode
    {
        public override string Key => "notes";
    }
}
