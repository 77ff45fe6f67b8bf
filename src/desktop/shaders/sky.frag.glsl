#include "common.glsl"

in vec3 vDirection;
in vec4 vColour;

uniform sampler2D picture; // cloud depth in red, how sunlit it is in green
uniform vec4 cloudTurn; // cosine and sine

out vec4 result;

vec3 withSun(vec3 sky, vec3 direction) {
    float away = 1.0 - dot(direction, frame.sunDirection.xyz);
    return sky + vec3(1.0, 0.95, 0.45) * (0.0012 / (away + 0.0004) + 0.03 / (away + 0.06) - 0.015);
}

vec3 withClouds(vec3 sky, vec3 direction) {
    vec2 layer = direction.xz / (abs(direction.y) + 0.22) * 0.21;
    vec2 cloud = textureLod(picture, mat2(cloudTurn.x, cloudTurn.y, -cloudTurn.y, cloudTurn.x) * layer, 0.0).rg;
    float cover = smoothstep(0.0, 0.42, cloud.r) * saturate(direction.y * 9.0 - 0.25);
    return mix(sky, mix(vec3(0.5, 0.54, 0.68), vec3(1.0, 0.92, 0.8), cloud.g) + sky * 0.12, cover * 0.94);
}

void main() {
    vec3 direction = normalize(vDirection);
    vec3 sky = skyColour(direction);
#if SKYLINE
    result = vec4(toScreen(mix(sky, vColour.rgb, vColour.a)), 1.0);
#else
    result = vec4(toScreen(withClouds(withSun(sky, direction), direction)), 1.0);
#endif
}
