namespace Tessar.Engine.Scenes;

/// <summary>The 32 named layers, and which of them meet in the physics world. All meet until told otherwise.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    private static readonly string?[] Names = ["Default", null, "Ignore Raycast", .. new string?[Count - 3]];
    private static readonly int[] Avoided = new int[Count];

    /// <summary>Grows with every change to the meeting rules.</summary>
    public static int Version { get; private set; }

    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer's number, or -1 when no layer has that name.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);

    /// <summary>The layer's name, or an empty text when it has none.</summary>
    public static string NameOf(int layer) => layer is >= 0 and < Count ? Names[layer] ?? "" : "";

    public static bool Meet(int a, int b) => (Avoided[a] & (1 << b)) == 0;

    /// <summary>The layers that meet a layer, one bit each.</summary>
    internal static int MeetingOf(int layer) => ~Avoided[layer];

    /// <summary>The layers that meet at least one layer, one bit each.</summary>
    internal static int MeetingAny()
    {
        int layers = 0;
        for (int layer = 0; layer < Count; layer++)
        {
            layers |= Avoided[layer] != ~0 ? 1 << layer : 0;
        }
        return layers;
    }

    public static void SetMeeting(int a, int b, bool meet)
    {
        Avoided[a] = meet ? Avoided[a] & ~(1 << b) : Avoided[a] | 1 << b;
        Avoided[b] = meet ? Avoided[b] & ~(1 << a) : Avoided[b] | 1 << a;
        Version++;
    }
}
