// Included in every stage of every 3D shader. The block's layout mirrors FrameData.cs.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 toLight;
    vec4 eye;            // xyz, and the time in seconds
    vec4 sunDirection;   // xyz, and the metres that a pixel covers for each metre of distance
    vec4 sunColour;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;
    vec4 horizon;
    vec4 nadir;
    vec4 sunHaze;
    vec4 fog;            // slope and offset over distance
    vec4 shadowScale[3]; // from light space to the far, the near and the live map
    vec4 shadowShift[3];
    vec4 lightPlace[2];  // xyz, and 1 / range squared
    vec4 lightColour[2];
} frame;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

// Colours are stored with a gamma of 2, which is near enough to sRGB and far cheaper.
vec3 toLinear(vec3 colour) { return colour * colour; }
vec3 toScreen(vec3 colour) { return sqrt(max(colour, 0.0)); }

// The cloudless sky in a direction, in linear light. Fog takes the same colour, so things melt into what is behind them.
vec3 skyColour(vec3 direction) {
    float low = 1.0 - abs(direction.y);
    low *= low;
    low *= low;
    float sunward = dot(direction, frame.sunDirection.xyz) * 0.5 + 0.5;
    sunward *= sunward;
    vec3 pole = direction.y > 0.0 ? frame.zenith.rgb : frame.nadir.rgb;
    return mix(pole, frame.horizon.rgb, low * (0.7 + 0.3 * low)) + frame.sunHaze.rgb * (sunward * sunward * (0.15 + 0.85 * low));
}

float fogAmount(float range) {
    float amount = saturate(range * frame.fog.x + frame.fog.y);
    return amount * amount * (1.4 - 0.4 * amount);
}
