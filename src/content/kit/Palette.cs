/*
 * Holds named colours that are set once, when the class is first initialised, and derives variants
 * of them where they are used. Shaded multiplies red, green and blue by one factor and caps each
 * at 1, so a strong factor can clip one channel before the others and shift the hue. Mixed hands
 * both colours and the share to Color.Lerp. Both are extension methods that return their result
 * and leave the named field as it was, so they can be chained on any colour. The fields are
 * readonly but not compile-time constants, so they can't serve as default parameter values or case
 * labels.
 */
namespace Tessar.Content.Kit;

/// <summary>The game's one palette: a sunny coast of warm stone and brick, with a few strong accents.</summary>
public static class Palette
{
    // Neutrals.
    public static readonly Color White = Color.Hex(0xF7F4EC);
    public static readonly Color Cream = Color.Hex(0xF0E3C6);
    public static readonly Color Silver = Color.Hex(0xC5CAD0);
    public static readonly Color Grey = Color.Hex(0x8E949C);
    public static readonly Color Slate = Color.Hex(0x5B6572);
    public static readonly Color Charcoal = Color.Hex(0x353A43);
    /// <summary>
    /// Near black, but no channel is zero, so Shaded can still lighten it; pure black would stay
    /// black at any factor.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1B1E26);

    // Accents, for clothes, paintwork, signs and marks.
    public static readonly Color Red = Color.Hex(0xD8382F);
    public static readonly Color Crimson = Color.Hex(0x9E2235);
    public static readonly Color Coral = Color.Hex(0xF07860);
    public static readonly Color Orange = Color.Hex(0xF28A2B);
    public static readonly Color Gold = Color.Hex(0xE8B23A);
    public static readonly Color Yellow = Color.Hex(0xF8D548);
    /// <summary>
    /// Deeper than Yellow, with less green (BE against D5) and less blue (1E against 48). The two
    /// are separate values, so a change to one does not reach the other.
    /// </summary>
    public static readonly Color CabYellow = Color.Hex(0xF7BE1E);
    public static readonly Color Lime = Color.Hex(0xA3CE45);
    public static readonly Color Green = Color.Hex(0x3E9E56);
    public static readonly Color Forest = Color.Hex(0x24603F);
    public static readonly Color Olive = Color.Hex(0x69733F);
    public static readonly Color Mint = Color.Hex(0xA5DCC2);
    public static readonly Color Teal = Color.Hex(0x1E9496);
    public static readonly Color Cyan = Color.Hex(0x52D3EA);
    public static readonly Color Sky = Color.Hex(0x86BCE8);
    public static readonly Color Blue = Color.Hex(0x2F6FCB);
    public static readonly Color Navy = Color.Hex(0x1F3260);
    public static readonly Color Denim = Color.Hex(0x41608C);
    public static readonly Color Violet = Color.Hex(0x7650B8);
    public static readonly Color Plum = Color.Hex(0x63305F);
    public static readonly Color Pink = Color.Hex(0xF09AB4);
    public static readonly Color Magenta = Color.Hex(0xD8408E);
    public static readonly Color Brown = Color.Hex(0x70492F);
    public static readonly Color Tan = Color.Hex(0xC49A6A);
    public static readonly Color Khaki = Color.Hex(0xB0A274);

    // Stuffs.
    public static readonly Color Steel = Color.Hex(0x9AA4AE);
    public static readonly Color Gunmetal = Color.Hex(0x454C56);
    /// <summary>
    /// Blue is the highest channel (EA), so it is the first to reach the cap when Shaded brightens
    /// this; past that point the cool tint fades towards white.
    /// </summary>
    public static readonly Color Chrome = Color.Hex(0xDCE3EA);
    public static readonly Color Brass = Color.Hex(0xC59A45);
    /// <summary>
    /// A blue-green, with green (A8) the highest channel and red (5F) the lowest, so it looks like
    /// weathered copper and not like bare orange metal.
    /// </summary>
    public static readonly Color Copper = Color.Hex(0x5FA893);
    public static readonly Color Rust = Color.Hex(0x9C5233);
    public static readonly Color Rubber = Color.Hex(0x222328);
    /// <summary>
    /// The six digits give only red, green and blue. A see-through pane also needs a tint with
    /// lowered alpha and a blended material, such as Materials.SeeThrough makes.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0x35566E);
    public static readonly Color Timber = Color.Hex(0xA87A4C);
    public static readonly Color Leather = Color.Hex(0x54352A);
    public static readonly Color Blood = Color.Hex(0x8F1016);

    // Lights.
    public static readonly Color Lamp = Color.Hex(0xFFF0C2);
    /// <summary>
    /// Red is already full (FF), so Shaded above 1 raises only green and blue, and the orange
    /// drifts towards yellow as it brightens.
    /// </summary>
    public static readonly Color Flame = Color.Hex(0xFF9A2E);
    public static readonly Color Spark = Color.Hex(0xFFE28A);
    public static readonly Color Electric = Color.Hex(0x8FE3FF);
    public static readonly Color Smoke = Color.Hex(0x4A4A50);

    // Skin and hair.
    public static readonly Color SkinFair = Color.Hex(0xF2CBAE);
    public static readonly Color SkinTan = Color.Hex(0xD9A37B);
    public static readonly Color SkinBrown = Color.Hex(0xA56F4A);
    /// <summary>
    /// The darkest of the four skin tones, which run from fair to dark with all three channels
    /// falling at each step.
    /// </summary>
    public static readonly Color SkinDark = Color.Hex(0x69432D);
    public static readonly Color HairBlack = Color.Hex(0x221D1E);
    public static readonly Color HairBrown = Color.Hex(0x54371F);
    public static readonly Color HairBlond = Color.Hex(0xD6B165);
    public static readonly Color HairRed = Color.Hex(0xA44E25);
    public static readonly Color HairGrey = Color.Hex(0xB9B6B2);

    // Walls and roofs.
    public static readonly Color Limestone = Color.Hex(0xE3D5B8);
    public static readonly Color Sandstone = Color.Hex(0xD8B384);
    public static readonly Color Granite = Color.Hex(0x8F8A88);
    public static readonly Color Concrete = Color.Hex(0xB9B5AC);
    public static readonly Color Brick = Color.Hex(0xB0573D);
    /// <summary>
    /// Not a plain shade of Brick: red falls to about 0.72 of Brick's digits but blue only to about
    /// 0.85, while Shaded scales all channels alike. Retint both if the brickwork changes.
    /// </summary>
    public static readonly Color DarkBrick = Color.Hex(0x7F4034);
    public static readonly Color BuffBrick = Color.Hex(0xCF9F68);
    public static readonly Color Peach = Color.Hex(0xF2BE98);
    public static readonly Color Terracotta = Color.Hex(0xC8663F);
    /// <summary>
    /// Close to Slate but set apart from it, a little lower in red and green and higher in blue (74
    /// against 72), so editing Slate leaves roofs alone.
    /// </summary>
    public static readonly Color RoofSlate = Color.Hex(0x566274);
    public static readonly Color RoofFelt = Color.Hex(0x8A8784);

    // Land and sea.
    public static readonly Color Tarmac = Color.Hex(0x55575E);
    public static readonly Color Paving = Color.Hex(0xCBC2B2);
    /// <summary>
    /// Lighter than Paving in all three channels, so an edge in this colour stands out against the
    /// paved surface.
    /// </summary>
    public static readonly Color Kerb = Color.Hex(0xDDD8CC);
    public static readonly Color Gravel = Color.Hex(0xB8A88C);
    public static readonly Color Soil = Color.Hex(0x5F4733);
    public static readonly Color Grass = Color.Hex(0x76A846);
    /// <summary>
    /// Darker than Grass in all three channels, which keeps foliage distinct from the ground below
    /// it.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x56963C);
    public static readonly Color Bark = Color.Hex(0x6B4F3A);
    public static readonly Color Sand = Color.Hex(0xEDD9A6);
    public static readonly Color Shallows = Color.Hex(0x45C6C0);
    public static readonly Color Sea = Color.Hex(0x176A9C);

    /// <summary>The colour darker (below 1) or brighter (above 1), with its alpha kept.</summary>
    public static Color Shaded(this Color color, float light) =>
        new(MathF.Min(color.R * light, 1), MathF.Min(color.G * light, 1), MathF.Min(color.B * light, 1), color.A);

    /// <summary>The colour with a share of another mixed in.</summary>
    public static Color Mixed(this Color color, Color other, float share) => Color.Lerp(color, other, share);
}
