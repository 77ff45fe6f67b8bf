// Unlit colour for effects and the overlay. Vertex colours and textures are both premultiplied.
in vec2 vUv;
in vec4 vColour;

uniform sampler2D picture;

out vec4 result;

void main() {
#if TEXTURED
    result = vColour * texture(picture, vUv);
#else
    result = vColour;
#endif
}
