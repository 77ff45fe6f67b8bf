#include "common.glsl"

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform vec4 tint;
uniform vec4 textureWindow;
uniform float coverage; // 0 when the colour is only added
uniform vec4 floorFade; // slope and offset over height

out float vLift;
out vec2 vUv;
out vec4 vColour;

void main() {
    vec4 tinted = colour * tint;
    vLift = position.y * floorFade.x + floorFade.y;
    vUv = uv * textureWindow.xy + textureWindow.zw;
    vColour = vec4(tinted.rgb, coverage) * tinted.a * (1.0 - fogAmount(distance(position, frame.eye.xyz)));
    gl_Position = frame.viewProjection * vec4(position, 1.0);
}
