// Procedural detail. One shader is compiled for each value of Vertex.Surface, with SURFACE set to it,
// so each kind goes in a block of its own and costs the others nothing. QUALITY is the preset, 6 to 9.
// The numbers are those of the content's Surface enumeration.
#include "patterns.glsl"

#if SURFACE >= 15
#include "facades.glsl"
#else

// Staggered courses of blocks, each a little off in tone, with darker joints. Answers a brightness.
float courses(vec2 place, vec2 size, float joint, float variety, float pixel) {
    vec2 cell = place / size;
    cell.x += 0.5 * floor(cell.y);
    vec2 inside = (0.5 - abs(fract(cell) - 0.5)) * size;
    float gap = 1.0 - saturate(min(inside.x, inside.y) / max(joint, pixel));
    float tone = (hash(floor(cell)) - 0.5) * variety - gap * 0.42 * min(joint / pixel, 1.0);
    return 1.0 + tone * saturate(1.4 - 2.0 * pixel / size.y);
}

// The metres that a pixel covers on a face that is seen at a slant.
float slantedPixel(Surface s) { return s.pixel * inversesqrt(max(abs(dot(s.view, s.normal)), 0.02)); }

void paintRoad(inout Surface s) {
    int marks = int(s.param * 255.0 + 0.5);
    vec2 blur = fwidth(s.uv) + 0.004;
    vec2 off = abs(s.uv);
    float grit = hash(floor(s.world.xz * 24.0)) - 0.5;
    float wear = noise(s.world.xz * 0.31);
    float tone = 0.86 + 0.26 * wear + grit * 0.16 * saturate(1.0 - slantedPixel(s) * 22.0);

    // Tyres polish each lane's two tracks, and dirt gathers in the gutters.
    float lanes = float(marks & 1);
    float tracks = abs(abs(fract(off.x / 3.0) - 0.5) - 0.27);
    tone *= 1.0 - lanes * (0.11 * saturate(1.0 - tracks * 7.0) + 0.22 * saturate(off.x - 6.2));

    // Here and there a mended patch or a manhole.
    vec2 plot = s.world.xz / 9.0;
    float luck = hash(floor(plot));
    vec2 inPlot = (fract(plot) - 0.5) * 9.0;
    tone *= 1.0 - 0.15 * step(luck, 0.12) * box(inPlot, vec2(0.9, 2.4 - luck * 12.0), blur.xx);
    float manhole = length(inPlot);
    tone *= 1.0 - step(0.9, luck) * band(manhole, 0.42, blur.x)
        * (0.5 - 0.3 * band(fract(manhole * 7.0) - 0.5, 0.2, blur.x * 7.0));

    // Traffic on the right drives towards +v; ahead is the distance still to go to the end of the street.
    float ahead = 36.0 - s.uv.y * sign(s.uv.x);
    float stops = float((s.uv.x > 0.0 ? marks >> 2 : marks >> 1) & 1);
    float dashes = max(band(fract(s.uv.y / 8.0) * 8.0 - 4.0, 1.5, blur.y), stops * step(ahead, 12.0));
    float white = band(off.x - 3.0, 0.07, blur.x) * dashes + band(off.x - 6.1, 0.06, blur.x);
    float inLane = abs(fract(off.x / 3.0) - 0.5) * 3.0;
    float arrow = ahead < 5.5 ? (ahead - 4.2) * 0.36 : (ahead < 7.8 ? 0.11 : -1.0);
    white += stops * step(off.x, 6.1) * (band(ahead - 0.6, 0.22, blur.y) + band(inLane, arrow, blur.x));
    white *= lanes;

    bool acrossZ = off.y > off.x;
    vec2 crossing = acrossZ ? off : off.yx;
    vec2 crossingBlur = acrossZ ? blur : blur.yx;
    white += float(marks >> 3) * box(crossing - vec2(0.0, 11.5), vec2(6.4, 1.6), crossingBlur)
        * band(fract(crossing.x / 1.1 + 0.5) - 0.5, 0.25, crossingBlur.x / 1.1);

    float paint = 0.72 + 0.28 * wear;
    s.albedo = mix(s.albedo * tone, vec3(0.78, 0.77, 0.72), saturate(white) * paint);
    s.albedo = mix(s.albedo, vec3(0.85, 0.56, 0.07), lanes * band(off.x - 0.15, 0.065, blur.x) * paint);
}

void paintWater(inout Surface s) {
    vec2 place = s.world.xz;
    float t = s.time;
    float swell = noise(place * 0.09 + t * 0.06);
    vec2 slope = wave(vec2(dot(place, vec2(0.11, 0.07)), dot(place, vec2(-0.05, 0.13))) + swell * 1.6
        + t * vec2(0.21, 0.17));
    slope += 0.7 * wave(vec2(dot(place, vec2(0.43, -0.31)), dot(place, vec2(0.27, 0.52))) + slope.yx * 0.25
        + t * vec2(-0.37, 0.43));
    slope += wave(vec2(dot(place, vec2(1.3, 0.6)), dot(place, vec2(-0.7, 1.5))) + slope.yx * 0.4
        + t * vec2(0.7, -0.6)) * saturate(0.8 - s.range * 0.015);
    slope *= 0.06 / (1.0 + s.range * 0.012);
    s.normal = normalize(vec3(slope.x, 1.0, slope.y));
    s.albedo *= 0.9 + 0.2 * swell + slope.x * 1.5;

    // Only the sea has a shore: ponds and fountains lie above it.
    float shore = s.world.y < -2.0 ? s.uv.x : 100.0;
    s.albedo = mix(vec3(0.06, 0.52, 0.5), s.albedo, saturate(shore / 60.0 + 0.12 * swell));
    s.albedo = mix(vec3(0.42, 0.66, 0.5), s.albedo, saturate(shore / 9.0));
    float froth = noise(place * 1.1 + slope * 6.0);
    float breaker = fract(shore / 8.0 + t * 0.13 + swell * 0.9);
    float foam = saturate(1.0 - shore / 17.0) * (1.0 - breaker) * (1.0 - breaker) * saturate(breaker * 30.0);
    foam = max(foam, saturate(1.15 - shore * 0.5));
    foam = saturate((foam - 0.2 - froth * 0.5) * 6.0);
    s.albedo = mix(s.albedo, vec3(0.9), foam);
    s.gloss = 0.86 * (1.0 - foam);
}

// Rows of round leaves that lap over each other. A crown (alpha 0) also frays towards its outline.
void paintFoliage(inout Surface s) {
    vec3 facing = abs(s.normal);
    vec2 place = facing.y > max(facing.x, facing.z) ? s.world.xz
        : vec2(facing.x > facing.z ? s.world.z : s.world.x, s.world.y);
    place = place * 3.4 + 0.3 * wave(place.yx * 0.9);
    vec2 inCell = fract(place) - 0.5;
    bool isOnTop = dot(inCell, inCell) < 0.22;
    vec2 leaf = isOnTop ? place : place + 0.5;
    float luck = hash(floor(leaf) + (isOnTop ? 0.0 : 31.0));
    float detail = saturate(1.15 - s.pixel * 9.0);
    s.albedo *= 1.0 + detail * ((luck - 0.5) * vec3(0.5, 0.36, 0.2) + (0.5 - fract(leaf.y)) * 0.22);
    s.emission += s.albedo * 0.08;
#if QUALITY >= 7
    if (s.param < 0.5 && dot(s.normal, s.view) < (0.62 - luck * 0.75) * detail - 0.05 && detail > 0.0) {
        discard;
    }
#endif
}

void paintSurface(inout Surface s) {
#if SURFACE == 1 // Gloss
    s.gloss = 0.6;
#elif SURFACE == 2 // Metal
    s.emission += s.albedo * skyColour(reflect(-s.view, s.normal)) * 0.45;
    s.albedo *= 0.6;
    s.gloss = 0.6;
#elif SURFACE == 3 // Glass
    s.gloss = 1.0;
#elif SURFACE == 4 // Glow
    s.emission += s.albedo * 1.1;
    s.albedo *= 0.3;
#elif SURFACE == 5 // Brick
    s.albedo *= courses(s.uv, vec2(0.42, 0.16), 0.014, 0.3, slantedPixel(s));
#elif SURFACE == 6 // Stone
    s.albedo *= courses(s.uv, vec2(1.3, 0.6), 0.025, 0.16, slantedPixel(s));
#elif SURFACE == 7 // Planks
    s.albedo *= courses(s.uv, vec2(3.2, 0.24), 0.018, 0.22, slantedPixel(s));
#elif SURFACE == 8 // Corrugated
    float ribs = wave(s.uv.xx / 0.45).x * saturate(1.0 - fwidth(s.uv.x) * 4.0);
    s.albedo *= 0.88 + 0.17 * ribs + 0.2 * noise(s.uv * vec2(0.7, 0.12) + s.world.z * 0.05);
#elif SURFACE == 9 // Shingles
    float pixel = slantedPixel(s);
    s.albedo *= courses(s.uv, vec2(0.45, 0.4), 0.02, 0.3, pixel)
        * (1.0 + (0.5 - fract(s.uv.y / 0.4)) * 0.35 * saturate(1.0 - pixel * 4.0));
#elif SURFACE == 10 // Paving
    s.albedo *= courses(s.world.xz, vec2(1.2, 0.8), 0.02, 0.15, slantedPixel(s))
        * (0.86 + 0.16 * noise(s.world.xz * 0.23));
#elif SURFACE == 11 // Rough
    float patches = noise(s.world.xz * 0.13) - 0.5;
    float pixel = slantedPixel(s);
    float tufts = (noise(s.world.xz * 2.3) - 0.5) * saturate(1.0 - pixel * 2.0) * 0.6
        + (hash(floor(s.world.xz * 19.0)) - 0.5) * saturate(1.0 - pixel * 18.0);
    s.albedo *= 0.95 + patches * vec3(0.34, 0.22, 0.14) + tufts * 0.17;
#elif SURFACE == 12 // Foliage
    paintFoliage(s);
#elif SURFACE == 13
    paintRoad(s);
#elif SURFACE == 14
    paintWater(s);
#endif
}
#endif
