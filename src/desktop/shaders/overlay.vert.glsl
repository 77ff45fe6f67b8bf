layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 colour;

uniform vec4 screenWindow; // from pixels to -1..1: scale and offset

out vec2 vUv;
out vec4 vColour;

void main() {
    vUv = uv;
    vColour = vec4(colour.rgb * colour.a, colour.a);
    gl_Position = vec4(position * screenWindow.xy + screenWindow.zw, 0.0, 1.0);
}
