/*
 * Blends bones by keeping a share for every possible bone, and cuts that down to four only when a
 * mesh needs weights. Of starts with a single bone, and Sharing and Mean build new influences from
 * others. Shares never change once an influence is handed out, so one can serve many points and
 * its cached weights stay right.
 */
namespace Tessar.Content.Characters;

/// <summary>The shares in which bones move a point.</summary>
public sealed class Influence
{
    private readonly float[] shares = new float[Mesh.MaxBones];
    private BoneWeights? strongest;

    public static Influence Of(int bone)
    {
        var influence = new Influence();
        influence.shares[bone] = 1f;
        return influence;
    }

    public static Influence Of(string bone) => Of(HumanSkeleton.IndexOf(bone));

    /// <summary>
    /// Adds up weighted shares without dividing, so the weights should sum to 1, as Sharing's do.
    /// The loop reads whole vectors, so MaxBones must be a multiple of the vector's length.
    /// </summary>
    public static Influence Mean(IEnumerable<(Influence Influence, float Weight)> parts)
    {
        var mean = new Influence();
        foreach (var (influence, weight) in parts)
        {
            for (var bone = 0; bone < Mesh.MaxBones; bone += Vector<float>.Count)
            {
                (new Vector<float>(mean.shares, bone) + new Vector<float>(influence.shares, bone) * weight).CopyTo(
                    mean.shares,
                    bone
                );
            }
        }

        return mean;
    }

    /// <summary>This influence with a share of it given to another bone.</summary>
    public Influence Sharing(string bone, float share) => Mean([(this, 1f - share), (Of(bone), share)]);

    /// <summary>The four strongest bones.</summary>
    public BoneWeights ToWeights() => strongest ??= FindStrongest();

    private BoneWeights FindStrongest()
    {
        Span<float> left = [.. shares];
        Span<byte> bones = stackalloc byte[4];
        var weights = Vector4.Zero;
        for (var rank = 0; rank < bones.Length; rank++)
        {
            // The byte counter needs MaxBones to be below 256, or the loop would never end. On a
            // tie the lower index wins.
            for (byte bone = 0; bone < left.Length; bone++)
            {
                if (left[bone] > weights[rank])
                {
                    (bones[rank], weights[rank]) = (bone, left[bone]);
                }
            }

            left[bones[rank]] = 0f;
        }

        // Makes up for the bones dropped: 0.4, 0.3, 0.2 and 0.05 sum to 0.95, so the first becomes
        // 0.421.
        return new BoneWeights(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
    }
}
