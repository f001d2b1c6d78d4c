namespace HoldTight.Engine.Tests;

public sealed class ContentTests
{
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
            new SceneObject("reader").Add<Recorder>().EachFrame = () => Content.ReadJson<Tent>("tent.json");

            var error = Assert.Throws<ContentException>(() => engine.Step());

            Assert.StartsWith(content["tent.json"], error.Message);
            Assert.DoesNotContain('\n', error.Message);
        }, content: content);
    }

    private sealed record Tent(Color Paint, Vector3 Place);
}
