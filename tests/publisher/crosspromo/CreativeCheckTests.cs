namespace Hestral.CrossPromo.Tests;

/// <summary>Runs by itself, since it takes ffmpeg off the PATH of the whole process.</summary>
[Collection(Name)]
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class CreativeCheckTests
{
    private const string Name = "Without ffmpeg";

    [Fact]
    public void A_film_that_this_machine_cannot_decode_is_passed_over_but_not_held_against_its_file()
    {
        var film = Path.Combine(Directory.CreateTempSubdirectory().FullName, "a-rewarded.mp4");
        File.WriteAllBytes(film, [0, 0, 0, 32, .. "ftypisom"u8]);
        var checks = new CreativeChecks();
        var path = Environment.GetEnvironmentVariable("PATH");
        Environment.SetEnvironmentVariable("PATH", "");
        try
        {
            checks.Check(film);
            SpinWait.SpinUntil(() => checks.IsWithdrawn(film), TimeSpan.FromSeconds(10));
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }

        Assert.True(checks.IsWithdrawn(film), "the ads behind it would wait for it");
        Assert.False(checks.IsPlayable(film));
        Assert.False(checks.IsBroken(film), "a machine with ffmpeg would never try it again");
    }
}
