namespace Tessar.Content.Characters;

/// <summary>The pose that skins are modelled in: upright, with the arms held halfway out.</summary>
public static class BindPose
{
    /// <summary>Degrees between an arm and the trunk.</summary>
    private const float ArmSpread = 45f;

    /// <summary>From a bone's space to the figure's.</summary>
    public static Matrix4x4 Of(string name)
    {
        var bone = HumanSkeleton.Bones[HumanSkeleton.IndexOf(name)];
        var spread = name.StartsWith(HumanSkeleton.UpperArm) ? MathF.Sign(bone.Offset.X) * ArmSpread : 0f;
        var local = Matrix4x4.CreateRotationZ(spread * Maths.DegToRad) with { Translation = bone.Offset };
        return bone.Parent is null ? local : local * Of(bone.Parent);
    }
}
