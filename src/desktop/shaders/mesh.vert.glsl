#include "common.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec3 normal;

#if SKINNED
layout(location = 4) in vec4 boneIndices;
layout(location = 5) in vec4 boneWeights;
uniform mat4 bones[MAX_BONES];
#else
uniform mat4 world;
#endif

#if SHADOW_CASTER
uniform mat4 toShadowMap;
#else
uniform vec4 tint;
uniform vec4 textureWindow;
out vec3 vWorld;
out vec3 vNormal;
out vec2 vUv;
out vec4 vColour;
#endif

void main() {
#if SKINNED
    ivec4 bone = ivec4(boneIndices);
    mat4 world = bones[bone.x] * boneWeights.x + bones[bone.y] * boneWeights.y
        + bones[bone.z] * boneWeights.z + bones[bone.w] * boneWeights.w;
#endif
    vec4 place = world * vec4(position, 1.0);
#if SHADOW_CASTER
    gl_Position = toShadowMap * place;
#else
    // The cofactor matrix keeps normals upright under uneven scale.
    vec3 x = world[0].xyz, y = world[1].xyz, z = world[2].xyz;
    vNormal = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * normal) * sign(dot(x, cross(y, z)));
    vWorld = place.xyz;
    vUv = uv * textureWindow.xy + textureWindow.zw;
    vColour = vec4(toLinear(colour.rgb * tint.rgb), colour.a);
    gl_Position = frame.viewProjection * place;
#endif
}
