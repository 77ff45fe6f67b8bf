/*
 * Gives a car a red and a blue light, a map mark in each colour and a looping siren, and hands
 * them all to a PoliceSiren on the root. The lights, the marks and the sound hang on the holder.
 * Lights and marks start inactive, so nothing shows until they are switched on.
 */
namespace Tessar.Content.Vehicles;

/// <summary>A police car's flashing lights, its siren and its marks on the map.</summary>
internal static class PoliceGear
{
    private static readonly Color RedFlash = Color.Hex(0xFF4438);
    private static readonly Color BlueFlash = Color.Hex(0x4C9BFF);

    /// <summary>
    /// Built on first use and shared by both lights, as the colour is in the material. Being 0.02
    /// larger than BeaconSize, it stands 0.01 proud on each side.
    /// </summary>
    private static Mesh Lamp =>
        field ??= new MeshBuilder("Beacon")
            .Lit(Color.White)
            .Box(Vector3.Zero, CarMesher.BeaconSize + new Vector3(0.02f), bevel: 0.025f)
            .Build();

    public static void Fit(SceneObject root, SceneObject holder, CarShape car)
    {
        var beacon = CarMesher.Beacon(car);
        root.Add(
            new PoliceSiren
            {
                RedLight = Beacon(holder, "Red", beacon.WithX(-beacon.X), RedFlash),
                BlueLight = Beacon(holder, "Blue", beacon, BlueFlash),
                RedMark = Mark(holder, "Red mark", RedFlash),
                BlueMark = Mark(holder, "Blue mark", BlueFlash),
                SirenAudioSource = holder.WorldSound(range: 160f, loops: true, near: 14f),
                SirenSound = VehicleSounds.Siren,
            }
        );
    }

    private static SceneObject Beacon(SceneObject holder, string name, Vector3 at, Color color)
    {
        var beacon = holder.AddChild(name).At(at).Showing(Lamp, Materials.Tinted(name, color));
        VehicleEffects.AddHalo(beacon, color);
        return beacon.Inactive();
    }

    private static SceneObject Mark(SceneObject holder, string name, Color color) =>
        holder.AddChild(name).Inactive().OnMap(Icons.Car, color).SceneObject;
}
