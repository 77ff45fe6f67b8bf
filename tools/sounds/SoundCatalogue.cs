/*
 * Finds audio clips by reflection, starting from the static members of the exported types that
 * share a namespace with InterfaceSounds. ClipsOf reads a type's public properties and fields, and
 * ClipsIn unpacks each value, going back to ClipsOf for objects that carry clips of their own.
 * Write filters the result by name and saves each match through WavFile.
 */
using System.Reflection;

namespace Tessar.Tools;

/// <summary>Finds every clip of the content, and writes them out to be listened to and measured.</summary>
public static class SoundCatalogue
{
    /// <summary>Each clip under a name such as "WeaponSounds/Glock".</summary>
    public static IEnumerable<(string Name, AudioClip Clip)> All =>
        from type in typeof(InterfaceSounds).Assembly.GetExportedTypes()
        where type.Namespace == typeof(InterfaceSounds).Namespace && !type.IsEnum
        from clip in ClipsOf(type, null).Distinct()
        select ($"{type.Name}/{clip.Name}", clip);

    public static int Write(string folder, string filter)
    {
        // The list fixes the choice, since enumerating All again would read all the members again.
        var chosen = All.Where(entry => Contributors.Matches(entry.Name, filter)).ToList();
        if (chosen.Count == 0)
        {
            throw new StartFailedException($"No sound's name contains \"{filter}\".");
        }

        foreach ((string name, AudioClip clip) in chosen)
        {
            // The slash in a name makes the type a subfolder, which WavFile.Write creates.
            string path = Path.Combine(folder, name + ".wav");
            // Samples is read here first, so that the time covers whatever work that read does,
            // apart from writing the file.
            double milliseconds = Bench.Milliseconds(() => _ = clip.Samples);
            WavFile.Write(path, clip.Samples, clip.Channels, clip.SampleRate);
            Console.WriteLine($"{path} ({clip.Length:0.##} s, made in {milliseconds:0} ms)");
        }
        return 0;
    }

    private static IEnumerable<AudioClip> ClipsOf(Type type, object? owner)
    {
        // Without an owner there is no instance to read from, so only static members can be asked;
        // with one, only its own.
        BindingFlags members = BindingFlags.Public | (owner is null ? BindingFlags.Static : BindingFlags.Instance);
        return type.GetProperties(members)
            .Select(property => property.GetValue(owner))
            .Concat(type.GetFields(members).Select(field => field.GetValue(owner)))
            .SelectMany(ClipsIn);
    }

    /// <summary>
    /// Arrays may be nested or mixed, as each item comes back through here. Null and values of
    /// other types give no clips.
    /// </summary>
    private static IEnumerable<AudioClip> ClipsIn(object? value) =>
        value switch
        {
            AudioClip clip => [clip],
            Array items => items.Cast<object>().SelectMany(ClipsIn),
            EngineVoice or Throat => ClipsOf(value.GetType(), value),
            _ => [],
        };
}
