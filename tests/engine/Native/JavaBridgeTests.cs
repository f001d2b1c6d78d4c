/*
 * Exercises JavaBridge with C# classes registered under Java names in place of a real plugin.
 * Tests create JavaClass and JavaObject by those names, and calls reach the members of Plugin and
 * Note by name, converting arguments and results. The way back is covered by a listener that the
 * plugin invokes and by messages sent to a component on a named object. Members are found through
 * strings, so renaming one of them breaks its test without a compile error.
 */
using HoldTight.Engine.Native;

namespace HoldTight.Engine.Tests.Native;

public class JavaBridgeTests
{
    [Fact]
    public void Calls_find_their_overload_and_objects_cross_both_ways() => TestEngine.Run(_ =>
    {
        // Plugin is registered as an instance, which answers the static calls; Note is registered
        // as a type, so that JavaObject can construct it from its arguments.
        JavaBridge.Register("test.Plugin", new Plugin());
        JavaBridge.Register<Note>("test.Note");
        using var plugin = new JavaClass("test.Plugin");
        using var note = new JavaObject("test.Note", "hello");

        // Java-style names begin in lower case: "describe" finds Describe, "text" the property
        // Text and "receiverName" the constant ReceiverName. The argument's type picks the
        // overload.
        Assert.Equal("number", plugin.CallStatic<string>("describe", 5));
        Assert.Equal("note hello", plugin.CallStatic<string>("describe", note));
        Assert.Equal("found", plugin.CallStatic<JavaObject>("find", true).Get<string>("text"));
        Assert.Null(plugin.CallStatic<JavaObject?>("find", false));
        Assert.Equal("Inbox", plugin.GetStatic<string>("receiverName"));
    });

    [Fact]
    public void Whatever_goes_wrong_on_the_other_side_is_a_java_exception() => TestEngine.Run(_ =>
    {
        JavaBridge.Register("test.Plugin", new Plugin());
        var plugin = new JavaClass("test.Plugin");

        Assert.Throws<JavaException>(() => new JavaClass("test.Missing"));
        Assert.Throws<JavaException>(() => plugin.CallStatic("missing"));
        // A long does not match the overload for int, so no method is found.
        Assert.Throws<JavaException>(() => plugin.CallStatic("describe", 5L));
        // Here the method is found, but its string cannot be returned as an int.
        Assert.Throws<JavaException>(() => plugin.CallStatic<int>("describe", 5));
        // What the plugin itself throws is kept as the inner exception, with its own type.
        Assert.IsType<IOException>(Assert.Throws<JavaException>(() => plugin.CallStatic("fail")).InnerException);
        plugin.Dispose();
        Assert.Throws<JavaException>(() => plugin.CallStatic("describe", 5));
    });

    [Fact]
    public void Messages_from_another_thread_arrive_in_order_with_the_next_frame() => TestEngine.Run(engine =>
    {
        var inbox = new SceneObject("Inbox").Add<Inbox>();
        var sender = new Thread(() =>
        {
            JavaBridge.SendMessage("Inbox", "Receive", "one");
            JavaBridge.SendMessage("Nobody", "Receive", "lost");
            JavaBridge.SendMessage("Inbox", "Receive", "two");
        });
        sender.Start();
        sender.Join();
        // The sender has finished by now, so an empty inbox shows that messages are queued until a
        // frame and not delivered on the sending thread.
        Assert.Empty(inbox.Received);

        engine.Step();

        Assert.Equal([("one", true), ("two", true)], inbox.Received);
        // The message to a missing object costs one warning and does not hold back the one behind
        // it.
        Assert.Contains("Nobody", Assert.Single(engine.Warnings));
    });

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_plugin_carries_on() => TestEngine.Run(engine =>
    {
        JavaBridge.Register("test.Plugin", new Plugin());

        // "shown" travels from Notify through OnEvent into the exception's message, so finding it
        // in the log proves that the listener ran. The call itself must return without throwing.
        new JavaClass("test.Plugin").CallStatic("notify", new FaultyListener());

        Assert.Contains("shown", Assert.Single(engine.Errors));
    });

    private sealed record Note(string Text);

    private sealed class Plugin
    {
        public const string ReceiverName = "Inbox";

        public string Describe(int number) => "number";

        public string Describe(Note note) => "note " + note.Text;

        public Note? Find(bool exists) => exists ? new Note("found") : null;

        public void Notify(JavaListener listener) => listener.Invoke("OnEvent", "shown");

        public void Fail() => throw new IOException();
    }

    private sealed class FaultyListener() : JavaListener("test.Listener")
    {
        public void OnEvent(string name) => throw new InvalidOperationException(name);
    }

    /// <summary>
    /// SendMessage names the object and the method; Receive also notes whether it runs on the main
    /// thread.
    /// </summary>
    private sealed class Inbox : Component
    {
        public List<(string Text, bool IsOnMainThread)> Received { get; } = [];

        public void Receive(string text) => Received.Add((text, MainThread.IsCurrent));
    }
}
