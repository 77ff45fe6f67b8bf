namespace Tessar.Tools;

/// <summary>Every vehicle.</summary>
public sealed class VehiclesPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        var shapes = typeof(CarShapes)
            .GetFields()
            .Select((f, i) => (f.Name, Shape: (CarShape)f.GetValue(null)!, I: i))
            .ToArray();
        Color[] c =
        [
            Palette.CabYellow,
            Palette.Navy,
            Palette.Forest,
            Palette.White,
            Palette.Mint,
            Palette.Plum,
            Palette.Sky,
            Palette.White,
            Palette.Blue,
            Palette.Red,
            Palette.Yellow,
            Palette.Orange,
            Palette.Teal,
            Palette.Steel,
            Palette.Olive,
            Palette.Crimson,
            Palette.Khaki,
        ];
        foreach (var yaw in new[] { 50f, 220f })
            gallery.Sheet(
                "vehicles/cars" + yaw,
                shapes,
                (scene, s) =>
                {
                    var m = new CarMeshes(s.Shape);
                    var o = scene.Root("Car").Painted(m.Closed, c[s.I]);
                    o.AddChild("w").Showing(m.RestingWheels);
                    return o;
                },
                s => s.Name,
                yaw
            );
        Func<SceneObject, SceneObject> Cyc(CycleShape c, Color k) =>
            o =>
            {
                o.Painted(c.Whole, k);
                o.AddChild("a").At(c.FrontHub).Showing(c.WheelMesh);
                o.AddChild("b").At(c.RearHub).Showing(c.WheelMesh);
                return o;
            };
        Func<SceneObject, SceneObject>[] all =
        [
            Cyc(CycleShapes.Bicycle, Palette.Teal),
            Cyc(CycleShapes.DirtBike, Palette.Lime),
            Cyc(CycleShapes.SportBike, Palette.Red),
            Cyc(CycleShapes.Cruiser, Palette.Navy),
            o =>
            {
                o.Painted(HelicopterMeshes.Closed, Palette.Olive);
                o.AddChild("r").At(HelicopterMeshes.RotorHub).Showing(HelicopterMeshes.Rotor);
                o.AddChild("r").At(HelicopterMeshes.TailRotorHub).Showing(HelicopterMeshes.TailRotor);
                return o;
            },
            o =>
            {
                o.Painted(TankMeshes.Hull, Palette.Olive)
                    .AddChild("t")
                    .At(TankMeshes.TurretPivot)
                    .Painted(TankMeshes.Turret, Palette.Olive)
                    .AddChild("b")
                    .At(TankMeshes.BarrelPivot)
                    .Painted(TankMeshes.Barrel, Palette.Olive);
                foreach (float x in new[] { -1.2f, 1.2f })
                {
                    o.AddChild("k").At(x, 0, 0).Showing(TankMeshes.Belt, TankMeshes.BeltMaterial);
                    foreach (var z in TankMeshes.RoadWheels)
                        o.AddChild("w").At(x, 0.36f, z).Painted(TankMeshes.RoadWheel, Palette.Olive);
                }
                return o;
            },
            o =>
            {
                MechShapes.Biped.AddTo(o, Palette.Gold);
                var a = o.Add(new Animator { Graph = new MechGraph(MechShapes.Biped).Build() });
                a.SetTrigger("Up");
                a.SetFloat("Forward", 1);
                return o;
            },
            o =>
            {
                MechShapes.Crawler.AddTo(o, Palette.Slate);
                var a = o.Add(new Animator { Graph = new MechGraph(MechShapes.Crawler).Build() });
                a.SetTrigger("Up");
                a.SetFloat("Forward", 1);
                return o;
            },
            o => o.Showing(new CarMeshes(CarShapes.Taxi).Wreck),
        ];
        gallery.Add(
            "vehicles/others",
            shoot =>
            {
                shoot.Size(480, 330);
                shoot.Columns = 4;
                foreach (var f in all)
                {
                    var o = shoot.Studio(scene => f(scene.Root("V")));
                    shoot.Play.Seconds(1.6f);
                    shoot.Frame(o, 60).Snap();
                    shoot.Frame(o, 215).Snap();
                }
            }
        );
    }
}
