// Cheap building blocks for procedural surfaces.

float hash(vec2 cell) {
    vec2 p = fract(cell * vec2(0.3183, 0.3679) + 0.137) * 41.0;
    return fract(p.x * p.y * (p.x + p.y) * 0.13);
}

// Smooth noise from 0 to 1, with features one unit across.
float noise(vec2 place) {
    vec2 cell = floor(place);
    vec2 f = place - cell;
    f *= f * (3.0 - 2.0 * f);
    return mix(mix(hash(cell), hash(cell + vec2(1.0, 0.0)), f.x),
        mix(hash(cell + vec2(0.0, 1.0)), hash(cell + 1.0), f.x), f.y);
}

// Rounded waves from -1 to 1, one unit long.
vec2 wave(vec2 phase) {
    vec2 ramp = abs(fract(phase) - 0.5) * 2.0;
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

// How much of a pixel, blur wide, lies within reach of zero.
float band(float x, float reach, float blur) {
    return saturate((reach - abs(x)) / blur + 0.5) * saturate(2.0 * reach / blur);
}

float box(vec2 place, vec2 reach, vec2 blur) { return band(place.x, reach.x, blur.x) * band(place.y, reach.y, blur.y); }
