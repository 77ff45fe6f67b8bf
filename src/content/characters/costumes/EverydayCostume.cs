/*
 * Builds an everyday figure from the body outwards: skin and clothes first, then thumbs, face,
 * hair, hat and extras. BodyShaper calls back to ClothOf with a zone and a bearing, and ClothOf
 * answers itself or hands over to TopOf, SleeveOf or BottomOf. Their cases are tried from top to
 * bottom, so a narrow case must stand above the wider one it is cut from.
 */
namespace Tessar.Content.Characters;

/// <summary>Dresses a figure in what its look lists.</summary>
public sealed partial class EverydayCostume : Costume
{
    // How far things stand off the skin, in metres.
    private const float Snug = 0.004f;
    /// <summary>
    /// Other cloth is scaled from this: a vest takes double, 0.022, and trouser legs 0.8 of it,
    /// 0.0088.
    /// </summary>
    private const float Loose = 0.011f;

    /// <summary>Bearings below this are the strip down the front that an open jacket leaves bare.</summary>
    private const float Opening = 22f;

    /// <summary>Bearings above this are a shoe's sole.</summary>
    private const float Sole = 110f;

    public override void Tailor(SkinBuilder skin, Look look)
    {
        skin.SetBody(new BodyShaper(look.Physique, (zone, bearing) => ClothOf(look, zone, bearing)).Shape());
        BodyFeatures.AddThumbs(skin, ClothOf(look, Zone.Hand, 0f), look.Physique);
        BodyFeatures.AddFace(skin, look);
        // Hair is cut thinner under a hat so that it stays inside; a headband leaves the crown
        // open and does not count.
        Hairdresser.Cut(
            skin,
            look.Hair.Style,
            look.Hair.Color,
            isUnderHat: look.Hat.Style is not (Hat.None or Hat.Headband)
        );
        Hatter.Fit(skin, look.Hat.Style, look.Hat.Color);
        AddFaceExtras(skin, look);
        AddGarments(skin, look);
        AddTrimmings(skin, look);
    }

    /// <summary>
    /// A jacket or sweater hangs over belt and hips because those zones are passed on as Belly
    /// before the belt and BottomOf cases can claim them. Likewise a face scarf is matched before a
    /// beard and hides it.
    /// </summary>
    private static Cloth ClothOf(Look look, Zone zone, float bearing) =>
        zone switch
        {
            Zone.Belt or Zone.Hip when look.Top.Style is Top.Jacket or Top.Sweater => TopOf(look, Zone.Belly, bearing),
            Zone.Belt => new(look.Shoes.Mixed(Palette.Ink, 0.5f), Loose),
            Zone.Jaw or Zone.Cheek when look.Has(Extras.FaceScarf) => new(look.Accent, Snug),
            Zone.Jaw when look.Has(Extras.Beard) && bearing < 122f => new(look.Hair.Color, Snug),
            Zone.Neck or Zone.Jaw or Zone.Cheek or Zone.Eyes or Zone.Scalp => new(look.Skin),
            Zone.Hand => new(look.Has(Extras.Gloves) ? look.Shoes : look.Skin),
            Zone.Shoe => new(bearing < Sole ? look.Shoes : look.Shoes.Mixed(Palette.Grey, 0.5f)),
            Zone.Ankle when look.Has(Extras.Boots) => new(look.Shoes, Loose),
            Zone.Pelvis or Zone.Hip or Zone.Thigh or Zone.Knee or Zone.Calf or Zone.Ankle => BottomOf(look, zone),
            Zone.Shoulder or Zone.UpperArm or Zone.Elbow or Zone.Forearm or Zone.Wrist => SleeveOf(look, zone),
            _ => TopOf(look, zone, bearing),
        };

    /// <summary>
    /// Only the five zones from Belly to Collar arrive here, so a vest covers them all and beats
    /// opening and stripes.
    /// </summary>
    private static Cloth TopOf(Look look, Zone zone, float bearing)
    {
        var (style, color) = look.Top;
        var bulk = style is Top.Jacket or Top.Sweater ? Loose : Snug;
        return (style, zone) switch
        {
            (_, Zone.Belly or Zone.Ribs or Zone.Chest or Zone.Yoke or Zone.Collar) when look.Has(Extras.Vest) => new(
                look.Accent,
                Loose * 2f
            ),
            (Top.Jacket or Top.Waistcoat, not Zone.Belly) when bearing < Opening => new(look.Inner, bulk),
            (Top.Singlet, Zone.Collar) when bearing is < Opening or > 158f => new(look.Skin, bulk),
            (_, Zone.Belly or Zone.Chest or Zone.Collar) when look.Has(Extras.Stripes) => new(look.Inner, bulk),
            _ => new(color, bulk),
        };
    }

    /// <summary>
    /// Bare arms come before stripes: a striped tee has striped upper arms and bare forearms.
    /// </summary>
    private static Cloth SleeveOf(Look look, Zone zone) =>
        (look.Top.Style, zone) switch
        {
            (Top.Singlet, _) or (Top.Tee, Zone.Elbow or Zone.Forearm or Zone.Wrist) => new(look.Skin),
            (Top.Waistcoat, _) => new(look.Inner, Snug),
            (_, Zone.UpperArm or Zone.Forearm) when look.Has(Extras.Stripes) => new(look.Inner, Loose),
            _ => new(look.Top.Color, Loose),
        };

    /// <summary>
    /// Thighs under a skirt reach the last case and get no bulk, which leaves room for the skirt's
    /// own mesh.
    /// </summary>
    private static Cloth BottomOf(Look look, Zone zone) =>
        (look.Bottom.Style, zone) switch
        {
            (Bottom.Shorts or Bottom.Skirt, Zone.Knee or Zone.Calf or Zone.Ankle) => new(look.Skin),
            (Bottom.Trousers or Bottom.Shorts, not (Zone.Pelvis or Zone.Hip)) => new(look.Bottom.Color, Loose * 0.8f),
            _ => new(look.Bottom.Color),
        };
}
