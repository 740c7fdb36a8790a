// The rim around a mask: where the mask is empty but some of its surroundings are not.

#include "screen.glsl"

#ifdef FRAGMENT
uniform vec2 uReach;
uniform vec4 uColor;
uniform float uFill;

const int SPOKES = 12;

void main()
{
    float around = 0.0;
    for (int i = 0; i < SPOKES; i++)
    {
        // Every third spoke is short, or parts thinner than the line would slip between them.
        float angle = radians(360.0) * float(i) / float(SPOKES);
        around += sourceAt(uReach * vec2(cos(angle), sin(angle)) * (i % 3 == 1 ? 0.5 : 1.0)).r;
    }

    float alpha = uColor.a * mix(min(around * 0.6, 1.0), uFill, sourceAt(vec2(0.0)).r);
    oColor = vec4(uColor.rgb, 1.0) * alpha;
}
#endif
