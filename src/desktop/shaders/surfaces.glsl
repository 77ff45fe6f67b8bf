// Procedural detail. One shader is compiled for each value of Vertex.Surface, with SURFACE set to it,
// so each kind goes in a block of its own and costs the others nothing. QUALITY is the preset, 6 to 9.
void paintSurface(inout Surface s) {
}
