/*
 * Checks how profile values survive bad, foreign or oversized data in PreferenceStore. Some tests
 * plant text through the store and others write the file directly, then read through BaseProfile,
 * StatsProfile or QwestProfile. Keys carry the prefix v1_3_ in the store but not in BaseProfile
 * calls. Saving may finish after the frame that caused it, so tests that inspect the file wait for
 * the expected text to appear or vanish.
 */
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
    [InlineData("""{"$content":1E+30,"$type":"System.Double"}""", int.MaxValue)]
    [InlineData("""{"$content":-1E+400,"$type":"System.Double"}""", int.MinValue)]
    [InlineData("9223372036854775808", int.MaxValue)]
    [InlineData("abc", 1)]
    [InlineData("""{"$content":2.5,"$type":"System.Double"}""", 2)]
    public void AValueIsConvertedOrElseReplacedByItsDefault(string stored, int expected)
    {
        PreferenceStore.SetString("v1_3_Level", stored);

        // ResolveValue runs first with 1 as the default, so the GetValue call after it, which is
        // given no default, sees whatever that call left in the store.
        Assert.Equal(expected, BaseProfile.ResolveValue("Level", 1));
        Assert.Equal(expected, BaseProfile.GetValue<int>("Level"));
        // Only the plain conversion of 2.5 to 2 passes without a log entry; defaulted and clamped
        // values are both reported.
        Assert.Equal(expected != 2, play.HasLogged("v1_3_Level"));
        // Text that cannot be read is replaced by the default, while text that was converted or
        // clamped stays as stored. 1E+30 therefore reads as int.MaxValue but keeps its original
        // text.
        Assert.Equal(expected != 1, PreferenceStore.GetString("v1_3_Level") == stored);
    }

    /// <summary>Values planted in the file as JSON of their own, where the store keeps texts.</summary>
    [Theory]
    [InlineData("Money", "500", 500)]
    [InlineData("Money", """{"$content":500,"$type":"System.Int32"}""", 500)]
    [InlineData("Level", "7", 7)]
    [InlineData("Experience", "12.5", 12.5)]
    [InlineData("Money", "[500]", 0)]
    [InlineData("Money", "\"\\udc00\"", 0)]
    [InlineData("Level", """{"$content":[7],"$type":"System.Int32"}""", 1)]
    [InlineData("Money", "1e23", int.MaxValue)]
    [InlineData("Money", "9223372036854775808", int.MaxValue)]
    [InlineData("Money", "-1e23", 0)]
    [InlineData("Level", "1e400", 400)]
    [InlineData("Experience", "1e400", 1200)]
    public void AValueWrittenAsPlainJsonIsReadOrElseKept(string key, string json, double expected)
    {
        // The session is ended before the file is replaced, so the planted text is what the
        // restart loads.
        Application.Stop();
        string file = Path.Combine(play.DataFolder, PreferenceStore.FileName);
        File.WriteAllText(file, $"{{\"v1_3_{key}\": {json}, \"v1_3_QwestArrow\": \"\"}}");
        // The second session reads what the first one saved, so a value altered by the save would
        // show up here.
        for (int session = 0; session < 2; session++)
        {
            play.Restart();
            double read = key switch
            {
                "Money" => (double)StatsProfile.Money,
                "Level" => StatsProfile.Level,
                _ => StatsProfile.Experience,
            };
            Assert.Equal(expected, read);
            // The file plants an empty text for this key. Reading it makes the store write a typed
            // Boolean in its place, which forces a save of the whole file.
            _ = QwestProfile.QwestArrow;
            play.Frames();
            Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(file).Contains("Boolean"), TimeSpan.FromSeconds(20)));
            // The planted JSON must come through that save character for character, even where the
            // value read was a default or a limit.
            Assert.Contains($"\"v1_3_{key}\": {json}", File.ReadAllText(file));
        }
    }

    [Fact]
    public void AQuestMapWithoutItsTypeIsReadAsAMap()
    {
        // This map lacks the closing "$type" entry, so the reader has to take the type from the
        // property that asks for it. Reading must also leave the stored text as it was.
        PreferenceStore.SetString("v1_3_QwestStatus", """{"Quest 1":true,"Quest 2":true}""");

        Assert.Equal(new Dictionary<string, bool> { ["Quest 1"] = true, ["Quest 2"] = true }, QwestProfile.QwestStatus);
        Assert.Equal("""{"Quest 1":true,"Quest 2":true}""", PreferenceStore.GetString("v1_3_QwestStatus"));
    }

    [Fact]
    public void AnArrayIsSpreadOverKeysAndSurvivesDamage()
    {
        Assert.Null(BaseProfile.ResolveArray<string>("Names"));
        BaseProfile.StoreArray(["a", "b"], "Names");
        // Appends at index 2 and so lengthens the array to three; the elements live under Names0
        // to Names2 with the count under NamesLength.
        BaseProfile.StoreLastElementOfArray("c", "Names");
        PreferenceStore.SetString("v1_3_Names1", "?");
        // A damaged element becomes null in its own slot, so its neighbours keep their positions.
        Assert.Equal<string?[]>(["a", null, "c"], BaseProfile.ResolveArray<string>("Names"));
        Assert.True(play.HasLogged("BaseProfile: Error loading value with key = v1_3_Names1"));

        BaseProfile.ClearArray("Names");
        // Clearing removes the elements but keeps the length key.
        Assert.Equal(["v1_3_NamesLength"], PreferenceStore.Keys);

        // An absurd length is rejected with null and a log entry rather than used to size an
        // array.
        BaseProfile.StoreValue(int.MaxValue, "NamesLength");
        Assert.Null(BaseProfile.ResolveArray<string>("Names"));
        Assert.True(play.HasLogged("v1_3_NamesLength holds 2147483647"));
    }

    [Fact]
    public void TheResetForgetsProgressKeepsSettingsAndIsSavedAtOnce()
    {
        string[] progress = ["Money", "Health", "Glock", "QwestStatus", "SkipTraining"];
        // GlockBullets stays although Glock goes, so keys cannot be matched by prefix alone.
        string[] kept = ["QualityLevel", "SoundVolume", "GlockBullets", "CompletedTrainingsArrayLength"];
        Array.ForEach([.. progress, .. kept], key => BaseProfile.StoreValue(0, key));
        // Restarting first means the reset works on keys carried over from an earlier session.
        play.Restart();

        BaseProfile.ClearBaseProfileWithoutSystemSettings();
        play.Frames();

        string file = Path.Combine(play.DataFolder, PreferenceStore.FileName);
        // No shutdown follows the reset, so the file must lose Money while the game is still
        // running.
        Assert.True(SpinWait.SpinUntil(() => !File.ReadAllText(file).Contains("Money"), TimeSpan.FromSeconds(20)));
        Assert.Equal(kept.Select(key => "v1_3_" + key).Order(), PreferenceStore.Keys.Order());
    }
}
