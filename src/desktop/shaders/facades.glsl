// Walls with windows. The texture coordinates count bays and storeys, and the vertex alpha holds a variant:
// one of four window patterns, plus four times one of eight accent colours.

struct Bay {
    vec2 at;      // within the bay, from -0.5 to 0.5 each way
    vec2 blur;    // one pixel, in the same units
    vec2 depth;   // how far something one metre behind the wall seems to shift
    float luck;   // random for each bay
    float detail; // 1 near by, 0 where a bay is only a few pixels
    int pattern;
    vec3 accent;
};

vec3 accentColour(int index) {
    vec3 even = (index & 4) == 0 ? ((index & 2) == 0 ? vec3(0.8, 0.78, 0.7) : vec3(0.03, 0.08, 0.22))
                                 : ((index & 2) == 0 ? vec3(0.04, 0.16, 0.08) : vec3(0.75, 0.73, 0.66));
    vec3 odd = (index & 4) == 0 ? ((index & 2) == 0 ? vec3(0.04, 0.05, 0.06) : vec3(0.04, 0.3, 0.3))
                                : ((index & 2) == 0 ? vec3(0.32, 0.05, 0.04) : vec3(0.16, 0.08, 0.04));
    return (index & 1) == 0 ? even : odd;
}

Bay bayOf(Surface s) {
    int variant = int(s.param * 255.0 + 0.5);
    vec2 blur = fwidth(s.uv) + 0.001;
    vec2 slant = vec2(s.view.z * s.normal.x - s.view.x * s.normal.z, s.view.y) / max(dot(s.view, s.normal), 0.25);
    return Bay(fract(s.uv) - 0.5, blur, slant * -0.3, hash(floor(s.uv)), saturate(1.3 - 7.0 * max(blur.x, blur.y)),
        variant & 3, accentColour(variant >> 2));
}

// What a pane mirrors: the sky above a made-up skyline.
vec3 mirrored(Surface s, float ripple) {
    vec3 ray = reflect(-s.view, s.normal);
    float bearing = ray.x * 9.0 + ray.z * 6.0 + (s.world.x + s.world.z) * 0.02;
    float skyline = fract(floor(bearing) * 0.618) * 0.3 + 0.16 - s.world.y * 0.007;
    float open = saturate((ray.y + ripple * 0.05 - skyline) * 14.0);
    ray.y = abs(ray.y) * 0.8 + ripple * 0.06;
    float grazing = 1.0 - dot(s.view, s.normal);
    return skyColour(ray) * ((0.42 + 0.58 * open) * (0.55 + 0.6 * grazing * grazing));
}

// Sinks a window into the wall: a shaded reveal, a frame with glazing bars, and glass with a blind behind it.
void glaze(inout Surface s, Bay bay, vec2 at, vec2 reach, float opening, vec2 panes, vec3 frameColour) {
    vec2 sunk = at + bay.depth * 0.16;
    vec2 cell = (sunk / reach * 0.5 + 0.5) * panes;
    vec2 fromBar = (0.5 - abs(fract(cell) - 0.5)) * 2.0 * reach / panes;
    float bars = max(band(fromBar.x, 0.013, bay.blur.x), band(fromBar.y, 0.011, bay.blur.y));
    float inside = mix(1.0, box(sunk, reach + 0.004, bay.blur), bay.detail);
    float lintelShade = 0.45 + 0.55 * saturate((reach.y - sunk.y) * 9.0);

    float blind = saturate((sunk.y / reach.y - 1.5 + bay.luck * 1.9) * 30.0);
    float curtains = step(fract(bay.luck * 7.0), 0.3) * step(reach.x * 0.55 - sunk.y * 0.25, abs(sunk.x));
    float cloth = max(blind, curtains);
    vec3 inner = mix(vec3(0.012, 0.018, 0.028), vec3(0.42, 0.37, 0.28), cloth);
    vec3 window = mix(s.albedo * 0.5, mix(inner, frameColour, bars) * lintelShade, inside);

    float glass = opening * inside * (1.0 - bars);
    vec3 lamp = vec3(0.5, 0.3, 0.09) * step(0.93, fract(bay.luck * 13.0));
    s.albedo = mix(s.albedo, window, opening);
    s.emission += (mirrored(s, bay.luck) * vec3(0.26, 0.36, 0.46) * (1.0 - 0.6 * cloth) + lamp) * (glass * lintelShade);
}

// A sill under a window, and the stain that rain leaves below it.
void sill(inout Surface s, Bay bay, vec2 at, vec2 reach, vec3 stone) {
    float below = -at.y - reach.y;
    float across = band(at.x, reach.x + 0.03, bay.blur.x);
    s.albedo *= 1.0 - 0.4 * across * step(0.0, below) * saturate(1.0 - below * 9.0);
    s.albedo = mix(s.albedo, stone, across * band(below - 0.02, 0.022, bay.blur.y));
}

void paintBrick(inout Surface s, Bay bay) {
    const vec3 stone = vec3(0.72, 0.66, 0.54);
    vec2 brick = s.uv * vec2(7.0, 20.0);
    brick.x += 0.5 * floor(brick.y);
    float mortar = max(step(fract(brick.y), 0.16), step(fract(brick.x), 0.06));
    float fine = saturate(1.2 - max(bay.blur.y, bay.blur.x * 0.4) * 45.0);
    s.albedo *= 1.0 + (hash(floor(brick)) - 0.5) * 0.4 * saturate(fine + 0.4) * bay.detail;
    s.albedo = mix(s.albedo, stone * 0.6, mix(0.1, mortar * 0.45, fine));

    vec2 at = bay.pattern == 2 ? vec2(abs(bay.at.x) - 0.175, bay.at.y) : bay.at;
    vec2 reach = bay.pattern == 3 ? vec2(0.34, 0.3) : vec2(bay.pattern == 2 ? 0.135 : 0.2, 0.27);
    float arched = float(bay.pattern == 1);
    float rise = at.y + arched * at.x * at.x * 2.6;
    float opening = band(at.x, reach.x, bay.blur.x) * saturate((reach.y - rise) / bay.blur.y + 0.5)
        * saturate((reach.y + at.y) / bay.blur.y + 0.5);
    s.albedo = mix(s.albedo, stone, box(vec2(at.x, rise - reach.y - 0.04), vec2(reach.x + 0.04, 0.04), bay.blur));
    sill(s, bay, at, reach, stone);
    glaze(s, bay, at, reach, opening, bay.pattern == 3 ? vec2(4.0) : vec2(2.0), bay.accent);
}

void paintPlaster(inout Surface s, Bay bay) {
    const vec3 white = vec3(0.86, 0.84, 0.78);
    bool isRibbon = bay.pattern == 1;
    bool isPiers = bay.pattern == 2;
    float homely = float(!isRibbon && !isPiers);
    vec2 at = bay.at - vec2(0.0, 0.03);
    vec2 reach = isRibbon ? vec2(0.42, 0.22) : (isPiers ? vec2(0.26, 0.28) : vec2(0.17, 0.25));
    s.albedo *= 0.94 + 0.08 * bay.luck;

    float boards = float(bay.pattern == 3) * saturate(1.0 - bay.blur.y * 22.0);
    s.albedo *= 1.0 + boards * (0.14 - 0.34 * fract(s.uv.y * 13.0));

    // Between piers the wall steps back into a darker strip, with a panel under each window.
    float strip = float(isPiers) * band(at.x, reach.x + 0.03, bay.blur.x);
    s.albedo *= 1.0 - strip * (0.36 + 0.2 * box(vec2(at.x, abs(at.y) - 0.5), vec2(0.19, 0.13), bay.blur));
    s.albedo *= 1.0 - 0.2 * band(abs(bay.at.y) - 0.5, 0.008, bay.blur.y);

    float slats = 0.85 + 0.3 * fract(at.y * 30.0) * saturate(1.0 - bay.blur.y * 50.0);
    s.albedo = mix(s.albedo, bay.accent * slats, homely
        * box(vec2(abs(at.x) - 0.275, at.y), vec2(0.075, 0.26), bay.blur));
    s.albedo = mix(s.albedo, white, homely * box(at, reach + 0.028, bay.blur));
    sill(s, bay, at, reach, isPiers ? s.albedo : white);
    glaze(s, bay, at, reach, box(at, reach, bay.blur), isRibbon ? vec2(3.0, 1.0) : vec2(2.0, 1.0 + homely),
        homely > 0.5 ? white : bay.accent);
}

void paintCurtainWall(inout Surface s, Bay bay) {
    vec3 tint = s.albedo;
    vec2 edge = 0.5 - abs(bay.at);
    float mullion = band(edge.x, bay.pattern == 2 ? 0.1 : 0.025, bay.blur.x);
    float slab = band(edge.y, bay.pattern == 1 ? 0.15 : 0.016, bay.blur.y);
    vec2 diamond = abs(fract(s.uv / vec2(6.0, 6.0)) - 0.5);
    float brace = float(bay.pattern == 3) * band(diamond.x + diamond.y - 0.5, 0.028, (bay.blur.x + bay.blur.y) / 6.0);
    float metal = max(max(mullion * (bay.pattern == 1 ? 0.4 : 1.0), slab), brace);
    float spandrel = band(bay.at.y + 0.38, 0.12, bay.blur.y);

    // Ceiling lights show through from below, and a few blinds are down.
    vec2 room = bay.at + bay.depth * 1.5;
    float office = hash(floor(s.uv * vec2(0.25, 1.0)));
    float lights = step(0.6, office) * box(vec2(fract(room.x + 0.5) - 0.5, room.y - 0.75), vec2(0.3, 0.05), bay.blur)
        * bay.detail;
    float blind = step(bay.luck, 0.14) * step(bay.luck * 4.0 - 0.25, bay.at.y);
    vec3 glass = tint * (0.3 + 0.3 * spandrel + 0.18 * office) + 0.13 * blind;

    s.albedo = mix(glass, bay.pattern == 0 ? tint * 0.5 + 0.1 : vec3(0.8, 0.8, 0.78), metal);
    vec3 coating = sqrt(tint) * 0.75 + 0.12;
    s.emission += (mirrored(s, bay.luck * 0.6) * coating * (1.0 - 0.3 * spandrel) + vec3(0.3, 0.26, 0.16) * lights)
        * (1.0 - metal);
}

// Three bays make a shop: a bookshop, a cafe, a boutique or a grocer's. A lobby is a fifth kind of room.
const int Bookshop = 0;
const int Cafe = 1;
const int Boutique = 2;
const int Grocer = 3;
const int Lobby = 4;

// Metres along the wall and above the floor, for whatever lies so many metres behind the glass.
vec2 behindGlass(Surface s, Bay bay, float depth) {
    return vec2(s.uv.x * 3.4, (bay.at.y + 0.5) * 4.6) + bay.depth * 3.4 * depth;
}

vec3 brightColour(float luck) { return 0.06 + fract(luck * vec3(3.0, 7.0, 11.0)) * vec3(0.75, 0.5, 0.4); }

// The back wall, the tiled floor and the lit ceiling.
vec3 room(Surface s, Bay bay, int kind, vec3 paint) {
    const float depth = 3.0;
    const float height = 3.7;
    vec2 front = behindGlass(s, bay, 0.0);
    vec2 back = behindGlass(s, bay, depth);

    vec2 shelf = back * vec2(5.0, 2.2);
    float book = hash(floor(shelf));
    vec3 books = step(fract(shelf.y), 0.45 + 0.35 * book) * brightColour(book) * 0.7 + vec3(0.05, 0.025, 0.012);
    float across = abs(fract(back.x / 2.3) - 0.5);
    vec3 wall = back.y < 1.0 ? paint * 0.35 : paint * (0.75 + 0.15 * back.y);
    wall = mix(wall, kind == Cafe ? vec3(0.02, 0.03, 0.03) : vec3(0.7, 0.62, 0.48),
        step(across, 0.2) * step(abs(back.y - 1.9), 0.4));
    wall = kind == Bookshop && across < 0.44 && back.y < 2.3 ? mix(paint * 0.4, books, bay.detail) : wall;
    wall = kind == Lobby ? vec3(0.02, 0.05, 0.08) + vec3(0.5, 0.36, 0.18) * step(across, 0.08) : wall;

    float level = clamp(back.y, 0.0, height);
    float share = (level - front.y) / (back.y - front.y);
    vec2 tile = fract(vec2(mix(front.x, back.x, share), share * depth) * 0.9) - 0.5;
    vec3 tiles = mix(vec3(0.3, 0.2, 0.11), vec3(0.16, 0.09, 0.05), step(0.0, tile.x * tile.y));
    vec3 ceiling = vec3(0.26, 0.17, 0.08) + vec3(1.4, 1.1, 0.7) * step(dot(tile, tile), 0.025);
    return back.y < 0.0 ? tiles : (back.y > height ? ceiling : wall);
}

// What stands just behind the glass, as a colour and how much it covers: tables under lamps, dresses or fruit.
vec4 windowDisplay(Surface s, Bay bay, int kind) {
    vec2 place = behindGlass(s, bay, 0.6);
    float blur = bay.blur.x * 3.4;
    float pitch = kind == Grocer ? 0.85 : (kind == Cafe ? 1.7 : 1.13);
    float x = abs(fract(place.x / pitch) - 0.5) * pitch;
    float y = place.y;
    vec3 colour = brightColour(hash(vec2(floor(place.x / pitch), 3.0)));

    float table = max(band(x, 0.42, blur) * step(abs(y - 0.85), 0.04), band(x, 0.04, blur) * step(abs(y - 0.42), 0.42));
    float lamp = band(x, (2.45 - y) * 0.8, blur) * step(2.2, y);
    vec4 cafe = vec4(y > 1.0 ? vec3(1.5, 1.0, 0.4) : vec3(0.55, 0.5, 0.42), max(table, lamp));

    float dress = band(x, 0.11 + abs(y - 1.42) * 0.3, blur) * step(abs(y - 1.25), 0.53);
    float dummy = max(band(length(vec2(x, y - 1.94)), 0.11, blur), band(x, 0.025, blur) * step(abs(y - 1.0), 0.9));
    vec4 boutique = vec4(mix(vec3(0.6), colour, dress), max(dress, dummy));

    vec2 fruit = fract(place * 7.0) - 0.5;
    float heap = band(x, min(0.39, (1.3 - y) * 1.6), blur) * step(0.0, y);
    vec4 grocer = vec4(y < 0.85 ? vec3(0.28, 0.15, 0.06)
        : colour * vec3(1.3, 1.2, 0.3) * (1.3 - 2.6 * dot(fruit, fruit) * bay.detail), heap);

    return kind == Cafe ? cafe : (kind == Boutique ? boutique : (kind == Grocer ? grocer : vec4(0.0)));
}

vec3 shopInterior(Surface s, Bay bay, float door) {
    float shop = hash(vec2(floor(s.uv.x / 3.0), 7.0));
    int kind = bay.pattern == 1 ? Lobby : int(shop * 3.99);
    vec3 paint = vec3(0.2, 0.17, 0.08) + vec3(0.3, 0.2, 0.16) * fract(shop * vec3(53.0, 97.0, 171.0));
    vec4 display = windowDisplay(s, bay, kind);
    return mix(room(s, bay, kind, paint), display.rgb, display.a * (1.0 - door));
}

void paintShopfront(inout Surface s, Bay bay) {
    bool isLobby = bay.pattern == 1;
    float door = step(abs(fract(s.uv.x / 3.0) - 0.5), 1.0 / 6.0);
    vec2 reach = isLobby ? vec2(0.45, 0.43) : vec2(0.42, mix(0.3, 0.355, door));
    vec2 at = bay.at - vec2(0.0, isLobby ? -0.05 : mix(-0.075, -0.13, door));
    float opening = box(at, reach + 0.02, bay.blur);
    float pane = box(at, reach, bay.blur) * (1.0 - band(bay.at.y - 0.06, 0.008, bay.blur.y));
    float leaves = max(band(at.x, 0.012, bay.blur.x), band(abs(at.x) - 0.25, 0.014, bay.blur.x));
    pane *= 1.0 - door * step(bay.at.y, 0.06) * max(leaves,
        box(vec2(at.x, bay.at.y + 0.28), vec2(0.25, 0.007), bay.blur));

    s.albedo *= 1.0 - 0.25 * band(fract(s.uv.y * 8.0) - 0.5, 0.05, bay.blur.y * 8.0);
    s.albedo = mix(mix(s.albedo, bay.accent, opening), vec3(0.02), pane);
    s.emission += (shopInterior(s, bay, door) * 0.7
        + mirrored(s, bay.luck) * (isLobby ? vec3(0.25, 0.45, 0.62) : vec3(0.06, 0.1, 0.16))) * pane;
}

void paintSurface(inout Surface s) {
    Bay bay = bayOf(s);
#if SURFACE == 15
    paintBrick(s, bay);
#elif SURFACE == 16
    paintPlaster(s, bay);
#elif SURFACE == 17
    paintCurtainWall(s, bay);
#else
    paintShopfront(s, bay);
#endif

    // Less sky reaches the foot of a wall.
    s.albedo *= 0.68 + 0.24 * saturate(s.world.y * 0.7) + 0.08 * saturate(s.world.y * 0.07);
}
