namespace Tessar.Tools;

/// <summary>Every vehicle.</summary>
public sealed class VehiclesPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        var shapes = typeof(CarShapes).GetFields().Select((f, i) => (f.Name, Shape: (CarShape)f.GetValue(null)!, I: i)).ToArray();
        Color[] c = [Palette.CabYellow, Palette.Navy, Palette.Forest, Palette.White, Palette.Mint, Palette.Plum, Palette.Sky, Palette.White, Palette.Blue, Palette.Red, Palette.Yellow, Palette.Orange, Palette.Teal, Palette.Steel, Palette.Olive, Palette.Crimson, Palette.Khaki];
        foreach (var yaw in new[] { 50f, 220f })
        gallery.Sheet("vehicles/cars" + yaw, shapes, (scene, s) => { var m = new CarMeshes(s.Shape); var o = scene.Root("Car").Painted(m.Closed, c[s.I]); o.AddChild("w").Showing(m.RestingWheels); return o; }, s => s.Name, yaw);
    }
}
