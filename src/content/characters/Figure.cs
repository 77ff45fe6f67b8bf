/*
 * Assembles a skinned person on a scene object. Build makes the skeleton, adds the costume's extra
 * bones and the hand sockets, and then binds the mesh to those bones by name. Meshes come from
 * SkinOf, which tailors one for each look and shares it between figures.
 */
using System.Collections.Concurrent;

namespace Tessar.Content.Characters;

/// <summary>A skinned human model on an object: "metarig" with its bones and hand sockets, and "Skin".</summary>
public sealed class Figure
{
    private static readonly Costume Everyday = new EverydayCostume();
    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but only the stored Lazy is ever asked
    /// for its value, so each look is tailored once.
    /// </summary>
    private static readonly ConcurrentDictionary<Look, Lazy<FigureSkin>> Skins = [];

    private Figure(SceneObject model) => Model = model;

    public SceneObject Model { get; }

    public SkinnedMeshRenderer Skin => Model.Transform.Find(nameof(Skin))!.Require<SkinnedMeshRenderer>();

    public SceneObject Hips => Bone(HumanSkeleton.Hips);

    public SceneObject Head => Bone(HumanSkeleton.Head);

    /// <summary>The socket that holds a weapon; see <see cref="Grips"/>.</summary>
    public SceneObject RightHand => Bone(Side.Right.Bone(Grips.Socket));

    public SceneObject LeftHand => Bone(Side.Left.Bone(Grips.Socket));

    /// <summary>Builds the figure on <paramref name="model"/>, and scales that object to the look's size.</summary>
    public static Figure Build(SceneObject model, Look look, Pose? pose = null)
    {
        var figure = new Figure(model.Scaled(look.Scale));
        var (mesh, bones) = SkinOf(look);
        HumanSkeleton.Build(model, pose ?? Pose.Standing);
        // The skin's list must begin with the skeleton's bones, which already exist by now. Extra
        // bones must come after their parents, because Bone throws for a name it cannot find.
        foreach (var (name, parent, offset) in bones.Skip(HumanSkeleton.Bones.Length))
        {
            figure.Bone(parent!).AddChild(name).At(offset);
        }

        foreach (var side in Sides.Both)
        {
            figure
                .Bone(HumanSkeleton.Hand, side)
                .AddChild(side.Bone(Grips.Socket))
                .At(side.Of(Grips.SocketOffset))
                .Turned(Grips.SocketRotation);
        }

        // Keeps the order of the skin's bone list, since a skinned mesh refers to its bones by
        // index.
        Transform[] transforms = [.. bones.Select(bone => figure.Bone(bone.Name).Transform)];
        model
            .AddChild(nameof(Skin))
            .Add(
                new SkinnedMeshRenderer
                {
                    Mesh = mesh,
                    Bones = transforms,
                    Material = Materials.Matte,
                }
            );
        // Runs last, so the costume can find every bone, both sockets and the skin.
        look.Costume?.Rig(figure);
        return figure;
    }

    public static FigureSkin SkinOf(Look look) => Skins.GetOrAdd(look, _ => new(() => Tailor(look))).Value;

    /// <summary>A bone, by one of the names in <see cref="HumanSkeleton"/>.</summary>
    public SceneObject Bone(string name) =>
        Model.Transform.FindDeep(name)?.SceneObject ?? throw new ArgumentException($"There is no bone \"{name}\".");

    public SceneObject Bone(string name, Side side) => Bone(side.Bone(name));

    private static FigureSkin Tailor(Look look)
    {
        var builder = new SkinBuilder(look.Name);
        (look.Costume ?? Everyday).Tailor(builder, look);
        return builder.Build();
    }
}
