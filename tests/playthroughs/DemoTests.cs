using TessarGame.Character.CameraEffects;
using TessarGame.Character.Input.Mobile;
using Mode = TessarGame.Character.Modes.Type;

namespace Tessar.Tests.Playthroughs;

public sealed class DemoTests
{
    private const float ModesColumn = 80f;
    private const float SecondColumn = 240f;
    private const float TouchColumn = 400f;
    private const float LiveConfigurationColumn = 670f;

    [Fact]
    public void TheDummysButtonsSwitchEveryModeAndPlayEveryEffect()
    {
        using var play = Playthrough.InScene(CameraDemos.Dummy).Seconds(0.2f);
        Mode[] modes = [Mode.ThirdPerson, Mode.FPS, Mode.RTS, Mode.RPG, Mode.Orbit, Mode.LookAt, Mode.Dead, Mode.Debug];
        foreach ((int row, Mode mode) in modes.Index())
        {
            Press(play, ModesColumn, row + 1).Seconds(0.3f);
            Assert.Equal(mode, CameraManager.Instance.GetCameraMode()!.Type);
        }

        Press(play, SecondColumn, row: 0);
        CameraEffect[] effects = Scene.FindAll<CameraEffect>();
        for (int row = 1; row <= 8; row++)
        {
            EffectManager.Instance!.StopAll();
            Press(play, SecondColumn, row);
            Assert.Single(effects, effect => effect.Playing);
        }

        play.Tap(Key.H).Click("Despawn").Click("Spawn").Seconds(1.2f).Hold(Key.W);
        play.Until(() => Scene.Find<DummyPlayer>()!.Transform.Position.Length() > 3f, seconds: 2f);
        Assert.False(Scene.Find<HelpScreen>()!.show);
    }

    [Fact]
    public void TheHelpBoxStaysUpBesideTheBoxThatSaysHowToBringTheDeadBack()
    {
        using var play = Playthrough.InScene(CameraDemos.Main).Seconds(0.5f);
        Assert.Equal((true, false), (HasBox(300f, 200f), HasBox(300f, 50f)));

        play.Player.Die();
        play.Frames();
        Assert.Equal((true, true), (HasBox(300f, 200f), HasBox(300f, 50f)));

        play.Tap(Key.H).Frames();
        Assert.Equal((false, true), (HasBox(300f, 200f), HasBox(300f, 50f)));

        // The immediate interface fills a box's ground as two triangles, the first from the lower left to the upper right.
        static bool HasBox(float width, float height)
        {
            ReadOnlySpan<OverlayVertex> corners = Overlay.Vertices;
            for (int i = 0; i + 2 < corners.Length; i += 3)
            {
                if (corners[i + 2].Position - corners[i].Position == new Vector2(width, height))
                {
                    return true;
                }
            }
            return false;
        }
    }

    [Fact]
    public void TheLiveWindowsFirstSliderWidensTheViewAtOnce()
    {
        using var play = Playthrough.InScene(CameraDemos.Main).Seconds(1.2f);

        Press(play, LiveConfigurationColumn, row: 0).Click(new Vector2(1220f, Screen.Height - 75f));

        Assert.True(Camera.Main!.FieldOfView > 80f);
    }

    [Fact]
    public void AClickMarksThePlaceAndSendsTheHeroThere()
    {
        using Playthrough play = StartOverhead();
        var goal = new Vector3(3f, 0f, -2f);

        RightClick(play, goal);

        GroundProjector marker = Scene.Find<GroundProjector>()!;
        Assert.Equal(Color.White, marker.Material.Tint);
        Assert.InRange(Vector3.Distance(marker.Transform.Position.Flat(), goal), 0f, 0.2f);
        play.Until(() => Vector3.Distance(play.Player.Transform.Position, goal) < 1.2f, seconds: 4f);
    }

    [Fact]
    public void AClickNearAnEnemyMarksItRedAndTheHeroShootsItFromFiveMetres()
    {
        using Playthrough play = StartOverhead();
        Zombie zombie = Scene.FindAll<Zombie>().MinBy(enemy => enemy.Transform.Position.Length())!;

        RightClick(play, zombie.Transform.Position + Vec.Right * 1.5f);

        Assert.Equal(Color.Red, Scene.Find<GroundProjector>()!.Material.Tint);
        play.Until(() => zombie.IsDead);
        Assert.InRange(Vector3.Distance(play.Player.Transform.Position, zombie.Transform.Position), 3f, 5f);
    }

    [Fact]
    public void TheBonusGameIsWonWithTheMouseAndLeavesTheProfileAlone()
    {
        using var play = Playthrough.InScene(ZombieDemo.Name).Seconds(1.2f);
        Zombie zombie = Scene.FindAll<Zombie>().MinBy(enemy => MathF.Abs(enemy.Transform.Position.X))!;

        play.TakeAim(zombie).Hold(Key.MouseLeft).Until(() => zombie.IsDead, seconds: 3f);

        Assert.Equal(1, ZombieHUD.Instance!.zombies);
        Assert.DoesNotContain(PreferenceStore.Keys, key => key.Contains(nameof(WeaponNameList.M4A1)));
    }

    [Fact]
    public void UnderTheOverheadCameraTheDeadStayDeadUntilTheResetKey()
    {
        using Playthrough play = StartOverhead().Tap(Key.K).Seconds(1f);
        Assert.True(play.Player.IsDead);
        Assert.Equal(Mode.Dead, CameraManager.Instance.GetCameraMode()!.Type);

        Assert.False(play.Tap(Key.R).Player.IsDead);
    }

    [Fact]
    public void OnlyTheSelectedPlayerMovesAndTheTouchKitMovesHimToo()
    {
        using var play = Playthrough.InScene(CameraDemos.Multiplayer).Seconds(1.2f);
        Player[] players = Scene.FindAll<Player>();
        Vector3[] starts = Array.ConvertAll(players, player => player.Transform.Position);

        Press(play, SecondColumn, row: 3);
        Press(play, TouchColumn, row: 0);
        foreach (int row in (int[])[3, 4, 5, 6, 2])
        {
            Press(play, TouchColumn, row);
            Assert.NotEmpty(MobileControls.Instance.GetControls());
        }
        play.Seconds(1.2f)
            .PointAt(new Vector2(500f, 200f))
            .Hold(Key.MouseLeft)
            .Frames(2)
            .PointAt(new Vector2(500f, 260f))
            .Seconds(1f);

        Assert.Equal(
            [false, true, false],
            players.Zip(starts, (player, start) => Vector3.Distance(player.Transform.Position, start) > 1f)
        );
    }

    [Fact]
    public void TheTestRangeMetersDamageAndPosesItsStatue()
    {
        using var play = Playthrough.InScene(CameraDemos.Main, new PlayOptions { FramesPerSecond = 20 }).Seconds(0.2f);
        TransformTweaker tweaker = Scene.Find<TransformTweaker>()!;

        Scene.Find<DPSMeter>()!.OnHit(DamageType.Bullet, null, 250f, default, default);
        play.Hold(Key.C).Until(() => play.HasLogged("Total damage: 250 DPS: 25"), seconds: 10.2f).Tap(Key.P);

        Assert.InRange(tweaker.ChangeableTransform!.FindDeep(HumanSkeleton.Head)!.Position.Y, 0.8f, 1.4f);
    }

    [Fact]
    public void ZombiesWalkRunOnceHitAndDealTenASecond()
    {
        using Playthrough play = StartWithoutEnemies();
        ZombieSpawner.Instance!.SpawnZombieAt(new Vector3(0f, 0f, 14f));
        Zombie zombie = Scene.Find<Zombie>()!;

        Assert.InRange(SpeedOf(zombie), 0.9f, 1.1f);
        zombie.OnHit(DamageType.Bullet, null, 1f, default, default);
        Assert.InRange(SpeedOf(zombie), 3.8f, 4.1f);

        play.Until(() => zombie.animState == EnemyAI.AnimationState.Attack).Seconds(0.1f);
        int blows = 0;
        play.Player.DamageEvent += (damage, _) => blows += damage == 10f ? 1 : 0;
        play.Seconds(3.1f);
        Assert.Equal(3, blows);

        play.Player.Die();
        play.Until(() => zombie.animState == EnemyAI.AnimationState.Idle, seconds: 0.1f);

        float SpeedOf(Zombie walker)
        {
            play.Seconds(1f);
            Vector3 from = walker.Transform.Position;
            play.Seconds(0.5f);
            return Vector3.Distance(from, walker.Transform.Position) / 0.5f;
        }
    }

    [Fact]
    public void TheHordeComesOnceAndLeavesTenCorpses()
    {
        using Playthrough play = StartWithoutEnemies();
        Place pad = new(Scene.FindByName("The horde")!.Transform.Position);

        play.Teleport(pad).Teleport(default).Teleport(pad);
        Array.ForEach(Scene.FindAll<EnemyAI>(), enemy => enemy.Die());

        Assert.Equal("10\n\n10", ZombieHUD.Instance!.Text);
        play.Seconds(4.8f);
        Assert.Equal(20, Scene.FindAll<EnemyAI>().Length);
        play.Seconds(0.5f);
        Assert.Equal(10, Scene.FindAll<EnemyAI>().Length);
    }

    private static Playthrough StartOverhead() =>
        Press(Playthrough.InScene(CameraDemos.Main).Seconds(0.2f), ModesColumn, row: 2)
            .PointAt(Screen.Size / 2f)
            .Seconds(1.5f);

    private static Playthrough StartWithoutEnemies()
    {
        Playthrough play = Playthrough.InScene(ZombieDemo.Name).Frames(2);
        Array.ForEach(Scene.FindAll<EnemyAI>(), enemy => enemy.SceneObject.DestroyNow());
        return play;
    }

    /// <summary>Frees the cursor and clicks a row of one of the demo's columns; row 0 is the toggle at its head.</summary>
    private static Playthrough Press(Playthrough play, float column, int row) =>
        play.Tap(Key.Escape).Click(new Vector2(column, Screen.Height - 25f - 40f * row));

    private static void RightClick(Playthrough play, Vector3 point) =>
        play.PointAt(Camera.Main!.WorldToScreen(point).XY()).Tap(Key.MouseRight);
}
