namespace HoldTight.Engine.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void Values_survive_a_restart()
    {
        TestEngine.Run(_ =>
        {
            StoredSettings.SetInt("level", 4);
            StoredSettings.SetFloat("volume", float.NaN);
            StoredSettings.SetInt("money", 1);
            StoredSettings.SetString("money", "1\"2");
        }, data);

        TestEngine.Run(_ => Assert.Equal(
            (4, float.NaN, "1\"2", -1),
            (StoredSettings.GetInt("level"), StoredSettings.GetFloat("volume"),
                StoredSettings.GetString("money"), StoredSettings.GetInt("money", -1))), data);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"lev")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"ints\":null,\"floats\":{},\"strings\":{}}")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_used(string damage)
    {
        TestEngine.Run(_ => StoredSettings.SetInt("level", 4), data);
        TestEngine.Run(_ => StoredSettings.SetInt("level", 5), data);
        data.Write("settings.json", damage);

        TestEngine.Run(_ => Assert.Equal(4, StoredSettings.GetInt("level")), data);

        Assert.Equal(damage, File.ReadAllText(data["settings.json.damaged"]));
    }

    [Fact]
    public void A_disk_that_refuses_writes_is_reported_once_and_nothing_is_lost_when_it_recovers()
    {
        var obstacle = Directory.CreateDirectory(data["settings.json.tmp"]);
        TestEngine.Run(engine =>
        {
            for (var level = 1; level <= 20; level++)
            {
                StoredSettings.SetInt("level", level);
                engine.Step();
                engine.WaitUntil(() => engine.Errors.Count > 0);
            }

            Assert.Single(engine.Errors);
            obstacle.Delete();
        }, data);

        TestEngine.Run(_ => Assert.Equal(20, StoredSettings.GetInt("level")), data);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused() => TestEngine.Run(_ =>
        Assert.Contains("in use", Assert.ThrowsAny<Exception>(() => TestEngine.Run(_ => { }, data)).Message), data);
}
