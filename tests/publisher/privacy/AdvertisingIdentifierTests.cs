/*
 * Checks that an unusable identifier file is moved aside, not lost, and that its replacement
 * lasts. Two runs share one data folder: the first meets the obstacle, warns and makes an
 * identifier, and the second must read the same one without a warning.
 */
using static Hestral.Privacy.Tests.Phone;

namespace Hestral.Privacy.Tests;

public sealed class AdvertisingIdentifierTests
{
    private const string FileName = "advertising-id.txt";

    private static string Identifier => HoldTight.Engine.Native.AdvertisingIdentifier.Source!().Identifier;

    /// <summary>
    /// Writing "advertising-id.txt/kept" makes a folder of the file's own name, while the second
    /// row puts unreadable text in the file itself.
    /// </summary>
    [Theory]
    [InlineData("advertising-id.txt/kept", "advertising-id.txt.damaged/kept", "is a folder where a file belongs")]
    [InlineData("advertising-id.txt", "advertising-id.txt.damaged", "is damaged")]
    public void What_stands_at_the_identifiers_file_is_kept_aside_and_the_identifier_lasts(
        string obstacle, string keptAt, string warning)
    {
        using var data = new TempFolder().Write(obstacle, "not an identifier");
        string? first = null;
        Run(
            engine =>
            {
                first = Identifier;
                Assert.Contains(warning, Assert.Single(engine.Warnings));
            },
            data: data);

        Run(
            engine =>
            {
                Assert.Equal(first, Identifier);
                Assert.Empty(engine.Warnings);
            },
            data: data);
        Assert.True(Guid.TryParse(File.ReadAllText(data[FileName]), out _));
        Assert.Equal("not an identifier", File.ReadAllText(data[keptAt]));
    }
}
