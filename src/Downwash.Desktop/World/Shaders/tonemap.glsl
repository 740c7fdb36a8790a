// Adds the bloom to the scene and maps the sum to the colours of a screen.

#include "screen.glsl"

#ifdef FRAGMENT
#include "scene.glsl"

uniform sampler2D uBloom;
uniform float uBloomStrength;

void main()
{
    vec3 light = texelFetch(uSource, ivec2(gl_FragCoord.xy), 0).rgb + texture(uBloom, vPlace).rgb * uBloomStrength;
    oColor = vec4(toneMap(light), 1.0);
}
#endif
