/*
 * Checks authored components, scene objects, sounds and animator graphs, mostly by reflection, and
 * fails with a sorted list of what is wrong. The lint tests build a query whose results are fault
 * strings and hand it to AssertNone, which passes only when it yields nothing. UnwiredFields walks
 * public fields recursively, and IsRecord decides which values it enters. UnplacedBehaviours sets
 * the behaviour types found in assemblies against those that graphs create, and has a fixture test
 * of its own.
 */
using System.Collections;
using System.Reflection;

namespace Tessar.Tests.Content;

/// <summary>Finds the authoring mistakes that would otherwise show only when a player happens on them.</summary>
public sealed class ContentLintTests
{
    private static readonly Assembly Rules = typeof(PoolManager).Assembly;
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>
    /// Each component starts with an empty seen set, so a record shared by two components is
    /// reported for both. Grouping by type and field path gives one line per fault, naming only the
    /// first object that has it.
    /// </summary>
    [Fact]
    public void EveryRequiredReferenceIsWired() =>
        AssertNone(
            from component in AuthoredContent.Components
            from field in UnwiredFields(component, [])
            group component.SceneObject.Path by $"{component.GetType().Name}.{field}" into places
            select $"{places.Key} on {places.First()}"
        );

    [Fact]
    public void EveryLayerAndTagIsKnown()
    {
        // Copied to an array before the playthrough starts, so the query below runs over this
        // copy.
        SceneObject[] objects = [.. AuthoredContent.Objects];
        string?[] tags =
        [
            SceneObject.Untagged,
            Camera.MainTag,
            .. typeof(Tag).GetFields().Select(field => field.GetValue(null) as string),
        ];
        using var play = Playthrough.Of(_ => { });

        AssertNone(
            from item in objects
            where Layers.NameOf(item.Layer) == "" || !tags.Contains(item.Tag)
            select $"{item.Path} is on layer {item.Layer} with the tag {item.Tag}"
        );
    }

    [Fact]
    public void EverySoundThatTheRulesAskForExists()
    {
        TypeOfSound[] kinds = [.. Enum.GetValues<TypeOfSound>().Except([TypeOfSound.None])];
        // First throws when the content holds no PointSoundManager, so a missing manager fails the
        // test too.
        List<PointSoundManager.AudioClipConfig> sounds = AuthoredContent
            .Components.OfType<PointSoundManager>()
            .First()
            .AudioClips;

        // Except works one way: a kind without a clip entry is reported, while extra or repeated
        // entries pass.
        AssertNone(kinds.Except(sounds.Select(sound => sound.type)).Select(kind => kind.ToString()));
        AssertNone(new[] { "QwestFailed", "Hit" }.Except(sounds.Select(sound => sound.name)));
    }

    [Fact]
    public void EveryComponentClassIsPlacedOrAddedInPlay()
    {
        Type[] used =
        [
            .. AuthoredContent.Components.Select(c => c.GetType()).Distinct(),
            .. CodeScan.TypesMadeBy(Rules),
        ];

        // A type counts as used when it or a subclass of it is placed or made, so a concrete base
        // class passes through its subclasses.
        AssertNone(
            from type in Rules.GetTypes()
            where type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !used.Any(type.IsAssignableFrom)
            select type.Name
        );
    }

    [Fact]
    public void EveryStateBehaviourClassIsPlacedOnAState() =>
        AssertNone(UnplacedBehaviours([Rules, typeof(TessarContent).Assembly], AuthoredContent.Graphs));

    [Fact]
    public void AStateBehaviourClassThatNoGraphPlacesIsNamed()
    {
        var graph = new AnimatorGraph("Fixture");
        graph.Base.State("Landing").With(() => new PlaySoundTypeOnAnimation());
        graph.AddLayer("Arms").State("Blow").With(() => new PunchEffect());

        string[] unplaced = [.. UnplacedBehaviours([Rules], [graph])];

        // Unplaced and concrete, so it must be named. The two placed ones must not be, though one
        // sits on an added layer. AttackAssistant is not placed either, so a type filter has to
        // drop it.
        Assert.Contains(nameof(PlaySoundOnAnimation), unplaced);
        Assert.DoesNotContain(nameof(PlaySoundTypeOnAnimation), unplaced);
        Assert.DoesNotContain(nameof(PunchEffect), unplaced);
        Assert.DoesNotContain(nameof(AttackAssistant), unplaced);
    }

    /// <summary>The concrete state-behaviour classes of the assemblies that no state of the graphs carries.</summary>
    private static IEnumerable<string> UnplacedBehaviours(Assembly[] assemblies, IEnumerable<AnimatorGraph> graphs)
    {
        // Looked up by name as a non-public property. Renaming it or making it public makes this
        // null, and the first state read then throws.
        PropertyInfo makers = typeof(AnimatorState).GetProperty(
            "Behaviours",
            BindingFlags.Instance | BindingFlags.NonPublic
        )!;
        // States hold factories, so each one is run just to learn the type of what it makes.
        HashSet<Type> placed =
        [
            .. from graph in graphs
            from layer in graph.Layers
            from state in layer.States
            from make in (List<Func<StateBehaviour>>)makers.GetValue(state)!
            select make().GetType(),
        ];
        return from type in assemblies.SelectMany(assembly => assembly.GetTypes())
            where type.IsSubclassOf(typeof(StateBehaviour)) && !type.IsAbstract && !placed.Contains(type)
            select type.Name;
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        string report = string.Join('\n', faults.Order());
        Assert.True(report == "", report);
    }

    /// <summary>The public fields that are declared never to be null but are, also inside records and lists.</summary>
    private static IEnumerable<string> UnwiredFields(object holder, HashSet<object> seen)
    {
        foreach (FieldInfo field in holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            object? value = field.GetValue(holder);
            // Only fields annotated as non-nullable are reported; nullable ones, and those
            // compiled without annotations, pass.
            if (value is null && Nullability.Create(field).ReadState == NullabilityState.NotNull)
            {
                yield return field.Name;
            }

            // A list is opened and its items are walked; any other value is treated as a list of
            // one. Null items are dropped by OfType and not reported.
            IEnumerable<object?> parts = value is IList items ? items.Cast<object?>() : [value];
            // Add returns false for a part already met, which ends cycles between records.
            foreach (object part in parts.OfType<object>().Where(part => IsRecord(part) && seen.Add(part)))
            {
                foreach (string inner in UnwiredFields(part, seen))
                {
                    // List positions are not shown: a null name in an item of AudioClips reads
                    // "AudioClips.name".
                    yield return $"{field.Name}.{inner}";
                }
            }
        }
    }

    /// <summary>
    /// Enums and scene items are checked for null by their holder but not entered. Types from other
    /// assemblies, such as strings, stop the walk too.
    /// </summary>
    private static bool IsRecord(object value) => value is not (SceneItem or Enum) && value.GetType().Assembly == Rules;
}
