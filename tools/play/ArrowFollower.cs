namespace Tessar.Tools;

/// <summary>
/// Goes to a quest's places by keys and mouse, knowing only what a newcomer sees: where the arrow over his head points,
/// which way its height sign says, and where the beam stands. It flies, climbing when the arrow or a wall asks it to,
/// and comes down on the beam.
/// </summary>
public sealed class ArrowFollower(Playthrough play)
{
    /// <summary>Metres from the beam within which he stops cruising and heads straight for the place.</summary>
    private const float Approach = 30f;

    /// <summary>Metres over the ground under him that he keeps while he cruises, to clear the roofs.</summary>
    private const float Clearance = 20f;

    private static DirectionArrow Arrow => QwestManager.Instance.QwestArrow!;

    private Player Hero => play.Player;

    private Vector3 Feet => Hero.Transform.Position;

    /// <summary>Follows the arrow until the quest moves past the step, and answers whether it did in time.</summary>
    public bool Reach(Qwest quest, BaseTask step, float seconds)
    {
        float start = Clock.Now;
        float best = float.MaxValue;
        float lastProgress = Clock.Now;
        while (Clock.Now - start < seconds)
        {
            if (quest.GetCurrentTask() != step || !QwestManager.Instance.ActiveQwests.Contains(quest))
            {
                play.Release(Key.W, Key.LeftShift);
                return true;
            }

            if (GameplayUtils.OnPause || !Arrow.IsRunning || quest.GetQwestTarget() is not { } target)
            {
                play.Release(Key.W, Key.LeftShift).Seconds(0.2f);
                continue;
            }

            // The beam stands over the place; the arrow's tilt from its own height gives how high the place is.
            Vector3 beam = target.Position.WithY(0f);
            float across = (beam - Feet.WithY(0f)).Length();
            Vector3 pointing = Arrow.Transform.Forward;
            float flat = MathF.Max(pointing.WithY(0f).Length(), 1e-3f);
            float height =
                Arrow.Transform.Position.Y + pointing.Y / flat * (beam - Arrow.Transform.Position.WithY(0f)).Length();
            Vector3 place = beam.WithY(height);

            if (across < best - 0.5f)
            {
                (best, lastProgress) = (across, Clock.Now);
            }
            bool stuck = Clock.Now - lastProgress > 4f;
            bool walkable = Arrow.HeightHint == 0 && across < 15f;
            if (walkable && !Hero.IsFlying)
            {
                play.AimAt(place + Vec.Up).Hold(Key.W).Release(Key.LeftShift).Seconds(0.2f);
                if (stuck)
                {
                    TakeOff();
                    lastProgress = Clock.Now;
                }
                continue;
            }

            if (!Hero.IsFlying)
            {
                TakeOff();
            }

            if (across < 2.5f && Arrow.HeightHint <= 0 && Feet.Y - place.Y < 3f)
            {
                // Over the place: land on it, and walk the last steps.
                play.Release(Key.W, Key.LeftShift).Tap(Key.G).Seconds(0.5f);
                continue;
            }

            float cruise = MathF.Max(place.Y, GroundUnder(Feet) + Clearance);
            Vector3 aim =
                stuck ? Feet + Hero.Transform.Forward * 4f + Vec.Up * 20f
                : across > Approach ? beam.WithY(cruise)
                : place;
            play.AimAt(aim).Hold(Key.W);
            (across > Approach ? play.Hold(Key.LeftShift) : play.Release(Key.LeftShift)).Seconds(0.2f);
            if (stuck && Clock.Now - lastProgress > 7f)
            {
                lastProgress = Clock.Now;
            }
        }

        play.Release(Key.W, Key.LeftShift);
        return false;
    }

    private void TakeOff()
    {
        for (int tries = 0; tries < 5 && !Hero.IsFlying; tries++)
        {
            play.Tap(Key.Space).Seconds(0.2f).Tap(Key.G).Seconds(0.3f);
        }
    }

    private static float GroundUnder(Vector3 point) =>
        Physics.Raycast(point + Vec.Up * 0.5f, Vec.Down, out CastHit hit, 300f, Layer.Solid) ? hit.Point.Y : 0f;
}
