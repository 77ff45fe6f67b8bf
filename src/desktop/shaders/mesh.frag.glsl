#include "common.glsl"

// What surfaces.glsl reads and paints. Colours are in linear light.
struct Surface {
    vec2 uv;       // metres along the face
    vec3 world;
    vec3 view;     // the way to the eye
    float range;   // metres to the eye
    float param;   // the vertex colour's alpha
    float time;    // seconds
    float pixel;   // the metres that one pixel covers head-on, for fading fine detail out
    vec3 albedo;
    vec3 normal;
    vec3 emission;
    float gloss;
};

#include "surfaces.glsl"
#include "lighting.glsl"

in vec3 vWorld;
in vec3 vNormal;
in vec2 vUv;
in vec4 vColour;

uniform vec4 tint;
uniform vec4 finish; // emission and gloss
uniform float coverage; // 0 when the colour is only added
uniform sampler2D picture;

out vec4 result;

void main() {
    vec3 toEye = frame.eye.xyz - vWorld;
    float nearness = inversesqrt(dot(toEye, toEye));
    float range = 1.0 / nearness;
    vec3 normal = vNormal * inversesqrt(dot(vNormal, vNormal));
#if DOUBLE_SIDED
    normal = gl_FrontFacing ? normal : -normal;
#endif

    // Painted surfaces start with a constant gloss, so that the compiler drops the mirroring from matt ones.
    Surface s = Surface(vUv, vWorld, toEye * nearness, range, vColour.a, frame.eye.w, range * frame.sunDirection.w,
        vColour.rgb, normal, finish.rgb, GLOSSY != 0 ? finish.a : 0.0);
    float alpha = SURFACE == 0 ? vColour.a * tint.a : tint.a;
#if TEXTURED
    vec4 texel = texture(picture, vUv);
    s.albedo *= toLinear(texel.rgb / max(texel.a, 0.004));
    alpha *= texel.a;
#endif
#if CUTOUT
    if (alpha < 0.5) {
        discard;
    }
#endif
    paintSurface(s);

#if UNLIT
    vec3 colour = s.albedo + s.emission;
#else
    vec3 colour = toneMap(lightSurface(s, normal) + s.emission);
#endif
    float haze = fogAmount(range);
#if TRANSPARENT
    result = vec4(toScreen(mix(colour, skyColour(-s.view) * coverage, haze)), coverage) * alpha;
#else
    result = vec4(toScreen(mix(colour, skyColour(-s.view), haze)), 1.0);
#endif
}
