/*
 * Drives the static Log under a filter given as JSON and checks which messages get through. Run
 * starts a host with that configuration, and the test body logs and then reads engine.Log. Speak
 * supplies the calls for the category tests, and CountingArgument shows whether a message was ever
 * turned into text.
 */
using Hestral.FilteredLogger;
using static Hestral.Tests.Framework;

namespace Hestral.Tests;

public class LogTests
{
    [Fact]
    public void A_rejected_message_is_never_formatted() => Run(
        engine =>
        {
            var argument = new CountingArgument();

            Log.Info(argument);
            Log.Info(() => argument.ToString());
            Log.InfoFormat("{0}", argument);
            Log.WarningFormat("{0} {1} {2} {3}", argument, argument, argument, argument);
            Assert.Equal(0, argument.TimesFormatted);

            // Error passes the filter, so the argument is formatted here and its text lands in the
            // line.
            Log.ErrorFormat("{0} {1} {2} {3}", argument, 2, 3, 4);
            Assert.Equal(["counted 2 3 4"], engine.Log);
        },
        "{'logger':{'releaseBuildFilterSettings':{'typeFilter':'Error'}}}");

    /// <summary>
    /// The rows fix how a category matches. 'Hestral.Test' is no parent of 'Hestral.Tests', because
    /// names match by whole segments. When a category is listed twice, the first entry's block
    /// holds although the second would let everything through.
    /// </summary>
    [Theory]
    [InlineData("{'category':'Hestral','logTypeFilter':4}", "")]
    [InlineData("{'category':'Hestral','logTypeFilter':4},{'category':'Hestral.Tests.LogTests'}", "low high")]
    [InlineData("{'category':'Hestral.Tests.LogTests.Speak','minimumPriority':5}", "high")]
    [InlineData("{'category':'Hestral.Test','logTypeFilter':0}", "low high")]
    [InlineData("{'category':'Hestral.Tests','logTypeFilter':0},{'category':'Hestral.Tests'}", "")]
    public void The_most_specific_category_of_the_caller_decides(string categories, string expected) => Run(
        engine =>
        {
            // Only lines logged after this point are compared.
            var before = engine.Log.Count;

            engine.WaitFor(Speak());

            Assert.Equal(expected, string.Join(' ', engine.Log.Skip(before)));
        },
        $"{{'logger':{{'customCategories':[{categories}]}}}}");

    [Fact]
    public void A_patch_changes_the_filter_at_once() => Run(
        engine =>
        {
            Log.Info("before");
            ConfigTools.ApplyPatch(
                Quoted("{'logger':{'customCategories':[{'category':'Hestral.Tests','logTypeFilter':0}]}}"),
                permanent: false);
            Log.Info("after");

            Assert.Single(engine.Log, "before");
            Assert.DoesNotContain("after", engine.Log);
        },
        "{'logger':{}}");

    [Fact]
    public void The_built_in_output_returns_when_the_configured_one_is_removed() => Run(
        engine =>
        {
            Assert.False(Log.CanDisplayLog(Severity.Info));

            // With the configured output gone, "once" arrives through the built-in one. Adding a
            // config then gives a second output beside it, so "twice" arrives two times.
            Log.RemoveConfig(Core.LoggerConfigurator!.LoggerOutputConfig!);
            Log.Info("once");
            Log.AddConfig(new DefaultOutputConfig());
            Log.Info("twice");

            Assert.Equal(["once", "twice", "twice"], engine.Log);
        },
        "{'logger':{'releaseBuildFilterSettings':{'typeFilter':0}}}");

    // Asynchronous, so that the caller is a class of the compiler's making.
    private static async Task<bool> Speak()
    {
        await Task.Yield();
        // Priorities 4 and 5 lie on either side of the row with 'minimumPriority' 5, which
        // therefore keeps only "high".
        Log.Info("low", priority: 4);
        Log.InfoFormat(priority: 5, "high");
        return true;
    }

    private sealed class CountingArgument
    {
        public int TimesFormatted { get; private set; }

        public override string ToString()
        {
            TimesFormatted++;
            return "counted";
        }
    }
}
