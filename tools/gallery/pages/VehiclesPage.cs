namespace Tessar.Tools;

/// <summary>Every vehicle with its driver, the stages of damage, the mechs' walks and the transformation.</summary>
public sealed class VehiclesPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("vehicles/cars", shoot => Parade(shoot, Garage.All.OfType<CarModel>()));
        gallery.Add("vehicles/others", shoot => Parade(shoot, Garage.All.Where(model => model is not CarModel)));
        gallery.Add("vehicles/transformation", Transform);
        foreach (var mech in Garage.All.OfType<MechModel>())
        {
            gallery.Add($"vehicles/walk-{mech.Id}", shoot => Walk(shoot, mech));
        }
    }

    private static void Parade(Shoot shoot, IEnumerable<VehicleModel> models)
    {
        shoot.Size(400, 260).Columns = 6;
        foreach (var model in models)
        {
            var shown = shoot.Studio(scene => Exhibit(scene, model));
            shoot.Frame(shown, yaw: 305f).Snap(model.Id.ToString()).Frame(shown, yaw: 140f).Snap();
        }
    }

    /// <summary>A vehicle's model without its rules, and someone in its seat.</summary>
    private static SceneObject Exhibit(SceneBuilder scene, VehicleModel model)
    {
        var vehicle = scene.Place(model.Template.SceneObject).At(Vec.Up * model.RootHeight);
        foreach (var rule in vehicle.GetAllInChildren<Component>(includeInactive: true))
        {
            rule.Enabled = rule is Renderer or Tessar.Engine.Scenes.Transform;
        }
        if (model.Template.VehicleSpecificPrefab.Skeleton is { } pose)
        {
            DummyDriver.CopyTransformRecurse(
                pose,
                Figure.Build(vehicle.AddChild("Driver"), Looks.Civilians[(int)model.Id % Looks.Civilians.Length]).Model
            );
        }
        return vehicle;
    }

    private static void Walk(Shoot shoot, MechModel mech)
    {
        var walker = shoot.Size(260, 300).Studio(scene => Exhibit(scene, mech));
        var animator = walker.Require<Animator>();
        (animator.Enabled, animator.ApplyRootMotion) = (true, false);
        animator.SetTrigger("Up");
        animator.SetFloat("Forward", 1f);
        shoot.Play.Seconds(2f);
        shoot.Strip(walker, mech.ShapeOf().Stride.Seconds, frames: 6, yaw: 70f);
    }

    private static void Transform(Shoot shoot)
    {
        var model = shoot
            .Size(300, 330)
            .Studio(scene => Transformation.AddModel(scene.Root("Robot"), Garage.SteelSnake));
        model.SetActive(true);
        model.Require<Animator>().SetBool("Transformating", true);
        shoot.Columns = 5;
        shoot.Look(from: new(6f, 3f, 7f), at: Vec.Up * 2f, fieldOfView: 38f);
        for (int frame = 0; frame < 10; frame++)
        {
            shoot.Snap().Play.Seconds(0.4f);
        }
    }
}
