namespace Tessar.Tests.Game;

public sealed class ProfileTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(_ => { });

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("", 1)]
    [InlineData("null", 1)]
    [InlineData("{broken", 1)]
    [InlineData("[3]", 1)]
    [InlineData("""{"$content":"abc","$type":"System.String"}""", 1)]
    [InlineData("""{"$content":1E+30,"$type":"System.Double"}""", 1)]
    [InlineData("""{"$content":2.5,"$type":"System.Double"}""", 2)]
    public void AValueIsConvertedOrElseReplacedByItsDefault(string stored, int expected)
    {
        PreferenceStore.SetString("v1_3_Level", stored);

        Assert.Equal(expected, BaseProfile.ResolveValue("Level", 1));
        Assert.Equal(expected, BaseProfile.GetValue<int>("Level"));
    }

    [Fact]
    public void AnArrayIsSpreadOverKeysAndSurvivesDamage()
    {
        Assert.Null(BaseProfile.ResolveArray<string>("Names"));
        BaseProfile.StoreArray(["a", "b"], "Names");
        BaseProfile.StoreLastElementOfArray("c", "Names");
        PreferenceStore.SetString("v1_3_Names1", "?");
        Assert.Equal<string?[]>(["a", null, "c"], BaseProfile.ResolveArray<string>("Names"));
        Assert.True(play.HasLogged("BaseProfile: Error loading value with key = v1_3_Names1"));

        BaseProfile.ClearArray("Names");
        Assert.Equal(["v1_3_NamesLength"], PreferenceStore.Keys);

        BaseProfile.StoreValue(int.MaxValue, "NamesLength");
        Assert.Null(BaseProfile.ResolveArray<string>("Names"));
    }

    [Fact]
    public void TheResetForgetsProgressKeepsSettingsAndIsSavedAtOnce()
    {
        string[] progress = ["Money", "Health", "Glock", "QwestStatus", "SkipTraining"];
        string[] kept = ["QualityLevel", "SoundVolume", "GlockBullets", "CompletedTrainingsArrayLength"];
        Array.ForEach([.. progress, .. kept], key => BaseProfile.StoreValue(0, key));
        play.Restart();

        BaseProfile.ClearBaseProfileWithoutSystemSettings();
        play.Frames();

        string file = Path.Combine(play.DataFolder, PreferenceStore.FileName);
        Assert.True(SpinWait.SpinUntil(() => !File.ReadAllText(file).Contains("Money"), TimeSpan.FromSeconds(20)));
        Assert.Equal(kept.Select(key => "v1_3_" + key).Order(), PreferenceStore.Keys.Order());
    }
}
