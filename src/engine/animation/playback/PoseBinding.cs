/*
 * Resolves each channel's target under a root, then moves values between those objects and flat
 * arrays with one Vector4 per channel. Bind has to run before ReadInto or Write, since both go
 * through the targets it stores. Targets, rest values and poses share the channels' slot order. A
 * channel without a living target keeps its slot but is skipped on writing.
 */
namespace Tessar.Engine.Animation;

/// <summary>Ties a graph's channels to the objects under an animator, and writes poses to them.</summary>
internal sealed class PoseBinding(Channel[] channels)
{
    private readonly Transform?[] targets = new Transform[channels.Length];

    /// <summary>What each channel held when it was bound, and returns to while no clip drives it.</summary>
    public Vector4[] Rest { get; } = new Vector4[channels.Length];

    /// <summary>Finds a descendant by name or path, preferring an active one to a hidden namesake.</summary>
    public static Transform? Resolve(Transform root, string target)
    {
        if (target.Length == 0)
        {
            return root;
        }

        var slash = target.IndexOf('/');
        var first = slash < 0 ? target : target[..slash];
        // For "Arm/Hand", "Arm" is sought at any depth, then "Hand" is looked up from that one
        // match; other objects named "Arm" are not tried.
        var found = FindActive(root, first) ?? root.FindDeep(first);
        return slash < 0 ? found : found?.Find(target[(slash + 1)..]);
    }

    public void Bind(Transform root)
    {
        for (var slot = 0; slot < channels.Length; slot++)
        {
            var target = Resolve(root, channels[slot].Target);
            // A target that is still the same keeps its old rest value, because by now it may hold
            // an animated pose, which must not become the rest.
            if (target is null || target != targets[slot])
            {
                targets[slot] = target;
                Rest[slot] = Read(slot);
            }
        }
    }

    public void ReadInto(Vector4[] pose)
    {
        for (var slot = 0; slot < channels.Length; slot++)
        {
            pose[slot] = Read(slot);
        }
    }

    public void Write(Vector4[] from, Vector4[] to, float blend)
    {
        for (var slot = 0; slot < channels.Length; slot++)
        {
            var target = targets[slot];
            if (!target.Exists())
            {
                continue;
            }

            var kind = channels[slot].Kind;
            // Both ends of a rotation need matching signs, or the blend would turn the long way.
            var start = kind == ChannelKind.Rotation ? PoseMixer.Aligned(from[slot], to[slot]) : from[slot];
            var value = blend >= 1f ? to[slot] : Vector4.Lerp(start, to[slot], blend);
            switch (kind)
            {
                case ChannelKind.Rotation:
                    // A straight blend of two unit quaternions comes out shorter than unit length,
                    // so it is scaled back before use.
                    target.LocalRotation = Vector4.Normalize(value).AsQuaternion();
                    break;
                case ChannelKind.Position:
                    target.LocalPosition = value.AsVector3();
                    break;
                case ChannelKind.Scale:
                    target.LocalScale = value.AsVector3();
                    break;
                default:
                    channels[slot].Value!.Write(target.SceneObject, value.X);
                    break;
            }
        }
    }

    private static Transform? FindActive(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.Child(i);
            // An inactive child is passed over with its whole subtree, so an active object below a
            // hidden parent is not found here.
            if (child.SceneObject.ActiveSelf && (child.Name == name ? child : FindActive(child, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private Vector4 Read(int slot)
    {
        var target = targets[slot];
        if (!target.Exists())
        {
            // Read as a rotation, this is the identity, a valid quaternion.
            return Vector4.UnitW;
        }

        return channels[slot].Kind switch
        {
            ChannelKind.Rotation => target.LocalRotation.AsVector4(),
            ChannelKind.Position => target.LocalPosition.AsVector4(),
            ChannelKind.Scale => target.LocalScale.AsVector4(),
            _ => new Vector4(channels[slot].Value!.Read(target.SceneObject)),
        };
    }
}
