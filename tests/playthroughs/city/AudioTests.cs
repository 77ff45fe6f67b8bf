/*
 * Checks what the player would hear: menu music, radio, ambience, shots, engines, landings and
 * mech steps. Some checks read the state of the audio sources, while others call Record, which
 * mixes a frame of stereo sound at the end of every game frame and collects the samples for
 * measuring. The menu music and the car radio are both observed through the one source that
 * BackgroundMusic owns. Tests that record must run with the Heard options, because the size of the
 * mixing buffer is worked out from their frame rate.
 */
using Tessar.Tests.Game;

namespace Tessar.Tests.Playthroughs;

public sealed class AudioTests
{
    private static readonly PlayOptions Heard = new() { HasSoundDevice = true, FramesPerSecond = 30 };

    private static AudioSource MusicSource => BackgroundMusic.instance!.GetAudioSource();

    [Fact]
    public void TheMenuAlternatesItsMusicAtHalfTheSliderAndRemembersTheSlider()
    {
        using var play = Playthrough.InScene(MenuScene.Name);
        play.Until(() => MusicSource.IsPlaying);
        for (int i = 0; i < 6; i++)
        {
            AudioClip before = MusicSource.Clip!;
            // Jumps to 50 ms before the end so that the change of track comes at once instead of
            // after a whole song.
            MusicSource.Position = before.Length - 0.05f;
            play.Until(() => MusicSource.Clip != before, seconds: 0.5f);
        }

        play.Seconds(1f).Click("Settings").Seconds(1f).Click("Music/Control/Slider");
        // The source plays at half the slider's value, so 0.25 means that the click left the
        // slider at 0.5.
        Assert.Equal(0.25f, MusicSource.Volume, 0.02f);
        play.Restart().Frames(5);
        Assert.Equal(0.25f, MusicSource.Volume, 0.02f);
    }

    [Fact]
    public void AMinuteOfPlayHoldsAmbienceShotsEngineAndRadioWithoutClippingOrGaps()
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet.Moved(-2.5f, 0f, 0f), Heard, Playthrough.EmptyStreets);
        List<float> mix = Record(play);
        play.Seconds(5f);
        Assert.True(Zone(AmbientSounds.Streets).IsPlaing);

        play.Arm(WeaponNameList.Glock);
        int beforeShots = mix.Count;
        play.Hold(Key.MouseRight).Seconds(0.5f).Hold(Key.MouseLeft).Seconds(3f).Release(Key.MouseLeft, Key.MouseRight);
        Assert.InRange(mix.Skip(beforeShots).Max(), 0.3f, 1f);

        Place lane = Landmarks.MainStreet.Moved(0f, Garage.Taxi.RootHeight, 0f);
        PoolManager.Instance.GetFromPool(Garage.Taxi.Template, lane.Position, lane.Rotation);
        play.Seconds(1f);
        play.Tap(Key.E).Until(() => MusicSource.IsPlaying, seconds: 15f).Seconds(1f);
        Assert.Contains(RadioManager.Instance!.RadioNameText.Text, play.Texts());

        // The old station has to run on while another is heard: from 10 s, the 4 s of driving and
        // 26 s of rolling bring the same song to about 40 s when it is tuned in again.
        MusicSource.Position = 10f;
        AudioClip song = MusicSource.Clip!;
        play.Scroll(1f).Until(() => MusicSource.Clip != song, seconds: 1f);
        play.Hold(Key.W)
            .Seconds(4f)
            .Release(Key.W)
            .Seconds(26f)
            .Scroll(-1f)
            .Until(() => MusicSource.Clip == song, seconds: 1f);
        Assert.Equal(40f, MusicSource.Position, 1f);

        // The mix holds two values per sample moment, so a minute is 60 * 2 * the sample rate.
        play.Hold(Key.W)
            .Seconds(3f)
            .Release(Key.W)
            .Until(() => mix.Count >= 60 * 2 * AudioMixer.SampleRate, seconds: 30f);
        Assert.True(Vector3.Distance(play.Player.Transform.Position, lane) > 100f);
        // The ceiling just below 1 shows that no sample reached full scale, and the floor that the
        // mix was not near silence.
        Assert.InRange(mix.Max(MathF.Abs), 0.2f, 0.96f);
        // With two interleaved channels, a fifth of the sample rate is a tenth of a second. The
        // first 15 chunks, 1.5 s, are left out, as is the last one, which may be cut short.
        Assert.All(
            mix.Chunk(AudioMixer.SampleRate / 5).Skip(15).SkipLast(1),
            moment => Assert.True(moment.Max() > 0.002f)
        );

        Assert.Contains(Audible(), source => source.Clip!.Name.Contains("engine"));
        play.Tap(Key.Escape).Seconds(0.5f);
        // Pausing has to silence the engine and the ambience but leave the music playing.
        Assert.Equal([MusicSource], Audible());
    }

    [Fact]
    public void ZonesTakeOverFromTheStreetsAndACrashSoundsFromItsSide()
    {
        using var play = Playthrough.InCity(Landmarks.MainStreet.Moved(-2.5f, 0f, 0f), Heard, Playthrough.EmptyStreets);
        play.Seconds(5f);
        AmbientSoundPoint streets = Zone(AmbientSounds.Streets);
        AmbientSoundPoint park = Zone(AmbientSounds.Park);
        float inTheStreet = VolumeOf(streets);

        play.Teleport(Landmarks.ParkPond).Until(() => park.IsPlaing, seconds: 0.25f).Seconds(4f);
        Assert.True(VolumeOf(streets) < inTheStreet * 0.6f && VolumeOf(park) > 0.6f);
        // Just inside the park's switching distance the zone still plays, but already faintly, so
        // volume depends on the distance from its centre.
        play.Teleport(new Place(park.Transform.Position + Vec.Right * (park.SwitchingDistance * 0.95f))).Seconds(3f);
        Assert.True(park.IsPlaing && VolumeOf(park) < 0.3f);

        play.Teleport(Landmarks.Beach).Until(() => Zone(AmbientSounds.Beach).IsPlaing && !park.IsPlaing, seconds: 0.3f);

        List<float> mix = Record(play);
        play.Seconds(1f);
        // Empties the very list that the recorder goes on filling, so that only sound from the
        // crash onwards is compared.
        mix.Clear();
        PointSoundManager.Instance!.PlaySoundAtPoint(
            Camera.Main!.Transform.PointToWorld(Vec.Right * 6f),
            TypeOfSound.StrongCarHit
        );
        play.Seconds(0.3f);
        // The second value of each pair is the right channel, the side the crash was placed on.
        // Four times the energy corresponds to twice the amplitude.
        Assert.True(
            mix.Chunk(2).Sum(frame => frame[1] * frame[1]) > 4f * mix.Chunk(2).Sum(frame => frame[0] * frame[0])
        );
    }

    [Fact]
    public void LandingsASwingAndAMechsTurnEachSoundAsTheirMoveBegins()
    {
        using var play = Playthrough.InCity(Street.Middle, Heard, Playthrough.EmptyStreets).Seconds(1.1f);
        HashSet<AudioClip> heard = [];
        // The set only grows, so a clip that was audible for a single frame still counts later.
        // The checks that a clip is missing must therefore come before the step meant to play it.
        play.FrameEnded += () =>
            heard.UnionWith(
                from source in Scene.FindAll<AudioSource>()
                where source is { IsPlaying: true, Volume: > 0f, Clip: not null }
                select source.Clip!
            );

        play.Teleport(Street.Middle.Moved(0f, 4f, 0f)).Until(() => heard.Contains(BodySounds.NormalLanding), 3f);
        Assert.DoesNotContain(BodySounds.HardLanding, heard);
        play.Teleport(Street.Middle.Moved(0f, 45f, 0f)).Until(() => heard.Contains(BodySounds.HardLanding), 6f);

        // Nobody stands in front of him, so no fist lands: the sound is the swing's own.
        play.Seconds(1f).Tap(Key.MouseLeft).Until(() => heard.Overlaps(BodySounds.Punches), seconds: 1f);

        play.Take(Garage.Bigfoot, Landmarks.MechYard);
        play.Seconds(2f);
        Assert.DoesNotContain(VehicleSounds.MechStep, heard);
        play.Tap(Key.X).Until(() => heard.Contains(VehicleSounds.MechStep), seconds: 1f);
    }

    private static List<float> Record(Playthrough play)
    {
        List<float> mix = [];
        // One game frame of stereo sound: at a sample rate of 48000, for instance, 2 * 48000 / 30
        // = 3200 values. The buffer is reused, and AddRange copies it out before the next frame
        // overwrites it.
        float[] frame = new float[2 * AudioMixer.SampleRate / Heard.FramesPerSecond];
        play.FrameEnded += () =>
        {
            AudioMixer.Mix(frame, waitForClips: true);
            mix.AddRange(frame);
        };
        return mix;
    }

    /// <summary>
    /// Leaves out clips of a second or less, so passing effects do not disturb the comparison. The
    /// pattern also rejects a source without a clip, which lets callers read Clip directly.
    /// </summary>
    private static AudioSource[] Audible() =>
        [
            .. Scene
                .FindAll<AudioSource>()
                .Where(source => source is { IsPlaying: true, Volume: > 0f, Clip.Length: > 1f }),
        ];

    /// <summary>
    /// A zone is recognised by the loop of its first ambient point; First throws if no zone has it.
    /// </summary>
    private static AmbientSoundPoint Zone(AudioClip loop) =>
        Scene.FindAll<AmbientSoundPoint>().First(zone => zone.AmbientPoints[0].AmbientSound == loop);

    private static float VolumeOf(AmbientSoundPoint zone) => zone.AmbientPoints[0].AudioSource!.Volume;
}
