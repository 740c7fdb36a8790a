// With BRIGHT_PARTS, shrinks the scene to what is brighter than white paper. Without, blurs that along one axis.

#include "screen.glsl"

#ifdef FRAGMENT
#ifdef BRIGHT_PARTS
const float THRESHOLD = 1.2;
const float BRIGHTEST = 12.0;

void main()
{
    vec2 other = vec2(uTexel.x, -uTexel.y);
    vec3 light = (sourceAt(uTexel) + sourceAt(-uTexel) + sourceAt(other) + sourceAt(-other)) / 4.0;
    float peak = max(max(light.r, light.g), max(light.b, 1e-3));
    oColor = vec4(light * clamp(peak - THRESHOLD, 0.0, BRIGHTEST) / peak, 1.0);
}
#else
uniform vec2 uStep;

// A bell curve nine texels wide; each outer sample falls between two and so reads both.
void main()
{
    vec3 near = sourceAt(uStep * 1.385) + sourceAt(uStep * -1.385);
    vec3 far = sourceAt(uStep * 3.23) + sourceAt(uStep * -3.23);
    oColor = vec4(sourceAt(vec2(0.0)) * 0.227 + near * 0.316 + far * 0.07, 1.0);
}
#endif
#endif
