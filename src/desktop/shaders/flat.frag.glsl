// Unlit colour for effects and the overlay. Vertex colours and textures are both premultiplied.
in vec2 vUv;
in vec4 vColour;
#if IN_WORLD
in float vLift;
#endif

uniform sampler2D picture;

out vec4 result;

void main() {
#if TEXTURED
    result = vColour * texture(picture, vUv);
#else
    result = vColour;
#endif
#if IN_WORLD
    result *= clamp(vLift, 0.0, 1.0);
#endif
}
