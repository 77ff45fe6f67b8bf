/*
 * Turns the camera a full circle round the hero at four spots where a tree, a wall or a lamp post
 * stands close. Each view finds its spot when it is taken, then Sweep opens the city, moves the
 * hero there and alternates snaps with mouse turns. The finders search the city plan for what is
 * nearest to the plaza.
 */
namespace Tessar.Tools;

/// <summary>The camera swung round the hero by the mouse, beside the scenery that once got in its way.</summary>
public sealed class CameraPage : IGalleryPage
{
    public void AddTo(Gallery gallery)
    {
        gallery.Add("camera/beside-a-tree", shoot => Sweep(shoot, NearestCrown(), flying: false));
        gallery.Add("camera/flying-by-a-crown", shoot => Sweep(shoot, BesideCrown(), flying: true));
        gallery.Add("camera/against-a-wall", shoot => Sweep(shoot, Landmarks.Spire.Moved(0f, 0f, 1.2f, 180f), false));
        gallery.Add("camera/lamp-post", shoot => Sweep(shoot, NearestLamp(), flying: false));
    }

    /// <summary>Six views, a sixth of a turn apart.</summary>
    private static void Sweep(Shoot shoot, Place at, bool flying)
    {
        shoot.Size(640, 360).Columns = 3;
        var play = shoot
            .Open(options => Playthrough.InCity(Landmarks.Plaza, options, Playthrough.EmptyStreets))
            .Seconds(1f);
        // The keys are tapped at the plaza, so the hero is already in the air when he is moved to
        // the crown.
        if (flying)
        {
            play.Tap(Key.Space).Seconds(0.2f).Tap(Key.G).Seconds(0.3f);
        }
        play.Teleport(at).Seconds(1.5f);
        // At 640 pixels wide this is 1.6 pixels a degree, so twenty moves of 3 degrees add up to
        // 96 pixels, or 60 degrees.
        var pixelsPerDegree = Screen.Width / 400f;
        for (var view = 0; view < 6; view++)
        {
            // Snapped before the turn, so the label gives the angle already turned and the first
            // is 0.
            shoot.Snap($"{view * 60} degrees");
            for (var frame = 0; frame < 20; frame++)
            {
                play.MoveMouse(3f * pixelsPerDegree, 0f);
            }
            play.Seconds(0.3f);
        }
    }

    private static Place NearestCrown()
    {
        var crown = BigCrowns.MinBy(crown => Vector3.Distance(crown.Centre.Flat(), Landmarks.Plaza.Position));
        // Stands 0.9 metres from the crown's centre line, under the leaves.
        return new Place(crown.Centre.Flat() + Vec.Right * 0.9f, 270f);
    }

    private static Place BesideCrown()
    {
        var crown = BigCrowns.MinBy(crown => Vector3.Distance(crown.Centre.Flat(), Landmarks.Plaza.Position));
        // Stands 1.2 metres outside the crown and 1.9 below its centre.
        return new Place(crown.Centre + new Vector3(crown.Radii.X + 1.2f, -1.9f, 0f), 90f);
    }

    private static Place NearestLamp()
    {
        var lamp = CityPlan
            .Current.Props.Where(prop => prop.Kind == PropKind.Lamp)
            .MinBy(prop => Vector3.Distance(prop.Place.Position, Landmarks.Plaza.Position));
        return lamp.Place.Moved(0f, 0f, -1.2f);
    }

    /// <summary>
    /// A vertical radius above 2 means a crown more than 4 metres tall. The plan must hold at least
    /// one, or MinBy throws.
    /// </summary>
    private static IEnumerable<(Vector3 Centre, Vector3 Radii)> BigCrowns =>
        CityPlan.Current.Crowns.Where(crown => crown.Radii.Y > 2f);
}
