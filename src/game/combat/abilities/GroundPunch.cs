/*
 * Supplies the settings and effects of a ground blast to SuperMove, which checks footing, stamina
 * and cooldown, calls Begin at the press and calls Land once the wind-up is over.
 */
namespace TessarGame.Character;

/// <summary>A punch into the ground that blasts everything around the player.</summary>
public sealed class GroundPunch : SuperMove
{
    private const string GroundPunchAxisName = "GroundPunch";

    public SceneObject? GroundPunchButton;

    /// <summary>Stamina per punch.</summary>
    public int StaminaForAbility = 50;
    public SceneObject? ParticleEffectPrefab;
    public SceneObject PunchPoint = null!;
    public SceneObject Explosion = null!;

    /// <summary>Objects the blast spares; the player is always among them.</summary>
    public SceneObject[] ignoredObjects = [];

    protected override SceneObject? Button => GroundPunchButton;
    protected override string AxisName => GroundPunchAxisName;
    protected override string AnimatorTrigger => "DoGroundPunch";
    protected override int StaminaCost => StaminaForAbility;
    protected override StatsList UnlockedBy => StatsList.GroundPunch;

    protected override void Begin()
    {
        // The check keeps the array from growing with each punch. The player is put into a new
        // array, so one assigned from outside is left as it was.
        if (!ignoredObjects.Contains(Player.SceneObject))
        {
            ignoredObjects = [Player.SceneObject, .. ignoredObjects];
        }

        // Paid at the press, so a punch cancelled by OnDisable during the wind-up has still cost
        // its stamina.
        PayStamina();
    }

    protected override void Land()
    {
        var point = PunchPoint.Transform.Position;
        ShowParticles(ParticleEffectPrefab, point, Quaternion.Identity);
        PointSoundManager.Instance?.PlaySoundAtPoint(Player.Transform.Position, TypeOfSound.SuperPunch);
        Effects.Explosion.At(Explosion, point)?.Init(Player, ignoredObjects);
    }
}
