namespace TessarGame.Character.CharacterController;

/// <summary>
/// Waits of the player's rules. They run in physics steps, so the moments that they keep lie whole steps apart, but a
/// reading of the clock is a float: the gap between two readings can come out a hair above or below its number of
/// steps, 15 steps of 0.02 s as 0.30000001 s, more than 0.3. These tests count the gap in whole steps.
/// </summary>
public static class StepTime
{
    /// <summary>Keeps a wait of a whole number of steps from ending a step early through the rounding of its length.</summary>
    private const float Margin = 0.001f;

    /// <summary>Whether more than <paramref name="seconds"/> of game time lie between two readings in physics steps.</summary>
    public static bool MoreThan(float seconds, float since, float now) =>
        MathF.Round((now - since) / Clock.Step) > seconds / Clock.Step + Margin;

    /// <summary>Whether more than <paramref name="seconds"/> of game time have passed since a reading of the clock.</summary>
    public static bool MoreThanSince(float since, float seconds) => MoreThan(seconds, since, Clock.Now);
}
