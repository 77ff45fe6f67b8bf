/*
 * Spoils the game's saved preferences and its camera files, then restarts and plays on to see that
 * nothing breaks. Both tests first run a healthy game, write the damage where the game will read
 * it, and call Restart on the same playthrough so that its data folder is kept. Afterwards they
 * use the keys and menus that depend on the damaged values and check that the results are finite
 * and within range.
 */
using System.Text.RegularExpressions;

namespace Tessar.Tests.Playthroughs;

/// <summary>Whatever is found in the data folder, the game starts and can be played.</summary>
public sealed class DamagedDataTests
{
    /// <summary>
    /// A bare number and a text that does not parse stand beside well-formed JSON of the wrong type
    /// and numbers at or beyond the limits, so that both parsing and range checks are put to the
    /// test.
    /// </summary>
    public static TheoryData<object> WrongValues =>
        [
            7,
            "not even JSON",
            TessarSerializier.JSONSerialize("a text"),
            TessarSerializier.JSONSerialize(new Dictionary<string, int> { ["a table"] = 1 }),
            TessarSerializier.JSONSerialize(true),
            TessarSerializier.JSONSerialize(int.MinValue),
            TessarSerializier.JSONSerialize(int.MaxValue),
            TessarSerializier.JSONSerialize(1e300),
            TessarSerializier.JSONSerialize(float.NaN),
        ];

    [Theory]
    [MemberData(nameof(WrongValues))]
    public void EveryKeyMayHoldTheWrongTypeOrAnAbsurdValue(object wrong)
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet, new() { FramesPerSecond = 20 }).Frames(2);
        // Arming, saving relations and storing a finished hint put more keys into the store, and
        // just the keys present there can be damaged below.
        play.Arm(WeaponNameList.Glock);
        FactionsManager.Instance.SavePlayerRelations();
        LevelsProfile.GetLevelInfo(1);
        BaseProfile.StoreLastElementOfArray("Move", TrainingManager.CompletedTrainingsArrayName);
        Dictionary<string, object> damaged = PreferenceStore.Keys.ToDictionary(key => key, _ => wrong);
        // The game is stopped before the file is written, so that a running game cannot save over
        // the damage.
        Application.Stop();
        File.WriteAllText(
            Path.Combine(play.DataFolder, PreferenceStore.FileName),
            System.Text.Json.JsonSerializer.Serialize(damaged)
        );

        play.Restart().Frames(2);
        // Experience and money are added after the damage, so the lower bounds below prove that
        // progress still counts and not just that reading works.
        play.Player.stats.AddExperience(2000f);
        play.Player.ChangeMoney(100);
        play.Arm(WeaponNameList.Glock);
        play.Tap(Key.U).Click("Health/Raise").Tap(Key.Escape).Tap(Key.Escape).Click("Settings");

        Assert.InRange(StatsProfile.Level, 2, 1000);
        Assert.InRange(StatsProfile.Experience, 0f, StatsProfile.ExpirienceForNextLevel);
        Assert.InRange(StatsProfile.Money, 100, int.MaxValue);
        Assert.InRange(StatsProfile.UpgradePoints, 0, 1000);
        Assert.InRange(StatsProfile.GetStat(StatsList.Health), 1, StatsMas.LevelCount - 1);
        Assert.InRange(PlayerStoreProfile.Instance.GetWeaponAmmo("Glock"), 1, int.MaxValue);
        Assert.InRange(SoundManager.instance.GetSoundValue(), 0f, 1f);
        Assert.InRange(SoundManager.instance.GetMusicValue(), 0f, 1f);
        Assert.InRange(CameraManager.Instance.RenderCamera.Far, 50f, 650f);
        Assert.InRange(QualityManager.QualityLevel, Graphics.Low, Graphics.Ultra);
        Assert.InRange(TrafficManager.Instance.MaxCountVehicles, 3, 10);
        Assert.InRange(TrafficManager.Instance.MaxCountPedestrians, 3, 10);
        Assert.All(
            Enum.GetValues<Faction>(),
            faction => Assert.True(float.IsFinite(FactionsManager.Instance.GetPlayerRelationsValue(faction)))
        );
        // The menu reads the same data folder, so it has to open as well.
        play.Restart(MenuScene.Name).Seconds(1f);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1E+30")]
    public void EveryNumberInTheCameraFilesMayBeAbsurd(string number)
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet, new() { FramesPerSecond = 20 });
        foreach (var config in CameraTuning.All)
        {
            // Replaces numbers that directly follow a "content" key and leaves quoted texts alone:
            // with "0", the entry "content":12.5 becomes "content":0.
            string damaged = Regex.Replace(config.ToJson(), @"(?<=content"":)[-\d][\d.E+-]*", number);
            DataFiles.WriteText(config.DefaultConfigPath, damaged);
        }

        // The complaint is announced before the restart, because that is when the files are read
        // and the error is raised.
        play.ExpectError("is malformed").Restart();
        // Checked after each frame, as a camera may be broken for a moment of walking, flight or
        // death and look sound at the end.
        play.FrameEnded += () =>
        {
            Camera camera = CameraManager.Instance.RenderCamera;
            Assert.True(camera.Transform.Position.IsFinite() && float.IsFinite(camera.Transform.Rotation.W));
            Assert.InRange(camera.FieldOfView, 1f, 179f);
        };
        play.Hold(Key.W).Seconds(1f).MoveMouse(50f, 20f).Tap(Key.G).Seconds(1f).Player.Die();
        play.Tap(Key.Escape).Seconds(1f);
    }
}
