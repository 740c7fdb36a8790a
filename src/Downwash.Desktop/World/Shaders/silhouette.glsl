// The bare shape of meshes: their depth for shadows or, with MASK, their cover for outlines.

#ifdef VERTEX
#include "instance.glsl"

uniform mat4 uWorldToClip;

void main()
{
    gl_Position = uWorldToClip * vec4(worldPosition(), 1.0);
}
#elif defined(MASK)
out vec4 oCover;

void main()
{
    oCover = vec4(1.0);
}
#else
void main()
{
}
#endif
