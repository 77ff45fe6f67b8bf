#include "common.glsl"

layout(location = 0) in vec3 position;
layout(location = 2) in vec4 colour;

uniform mat4 world;

out vec3 vDirection;
out vec4 vColour;

void main() {
    vDirection = mat3(world) * position;
    vColour = vec4(toLinear(colour.rgb), colour.a);

    // As a direction it is infinitely far, and z = w keeps it behind everything whatever the far clip.
    gl_Position = (frame.viewProjection * vec4(vDirection, 0.0)).xyww;
}
