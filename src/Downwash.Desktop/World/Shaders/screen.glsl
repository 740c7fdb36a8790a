// One triangle that covers the viewport at the far plane. A shader that includes this supplies only its fragments.

#ifdef VERTEX
out vec2 vPlace;

void main()
{
    vPlace = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(vPlace * 2.0 - 1.0, 1.0, 1.0);
}
#else
uniform sampler2D uSource;
uniform vec2 uTexel;

in vec2 vPlace; // From 0 at the lower left to 1 at the upper right.
out vec4 oColor;

vec3 sourceAt(vec2 offset)
{
    return texture(uSource, vPlace + offset).rgb;
}

// Three numbers from 0 to 1 that look unrelated to each other and to those of the next cell.
vec3 scramble(vec3 cell)
{
    uvec3 bits = uvec3(ivec3(cell)) * uvec3(0x9E3779B1u, 0x85EBCA77u, 0xC2B2AE3Du);
    uint mixed = bits.x ^ bits.y ^ bits.z;
    mixed = (mixed ^ mixed >> 15) * 0x2C1B3C6Du;
    mixed ^= mixed >> 13;
    return vec3(uvec3(mixed, mixed >> 10, mixed >> 20) & 1023u) / 1023.0;
}
#endif
