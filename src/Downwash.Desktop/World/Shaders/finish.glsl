// The last pass: smooths stepped edges and grades the picture. With GLITCH it breaks up like a failing video link.

#include "screen.glsl"

#ifdef FRAGMENT
uniform vec4 uFilterAndSaturation;
uniform vec4 uVignette; // A colour and a strength.
uniform float uGlitch;  // From 0 to 1.
uniform float uGlitchFrame;

float luma(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

// Finds the run of an edge from the brightness at the pixel's corners, and blurs along it.
vec3 smoothed(vec2 at)
{
    vec2 corner = uTexel / 2.0, other = vec2(corner.x, -corner.y);
    float lowLeft = luma(sourceAt(at - corner)), lowRight = luma(sourceAt(at + other));
    float highLeft = luma(sourceAt(at - other)), highRight = luma(sourceAt(at + corner));
    vec2 run = vec2(highLeft + highRight - lowLeft - lowRight, lowLeft + highLeft - lowRight - highRight);

    // Faint edges get no reach, which leaves them as they are. Nearly level or upright ones get the most.
    float damping = 0.012 + 0.02 * (lowLeft + lowRight + highLeft + highRight);
    vec2 reach = run / (min(abs(run.x), abs(run.y)) + damping);
    reach *= uTexel * min(0.3, 1.2 / (max(abs(reach.x), abs(reach.y)) + 1e-4));
    return (sourceAt(at - reach) + sourceAt(at + reach)) / 2.0;
}

#ifdef GLITCH
vec3 picture()
{
    // Some rows slip sideways, some blocks turn coarse, and red and blue come apart.
    vec3 row = scramble(vec3(vPlace.y * 34.0, uGlitchFrame, 1.0));
    vec3 block = scramble(vec3(vPlace.x * 14.0 + row.z * 3.0, vPlace.y * 22.0, uGlitchFrame));
    float slips = float(row.x < 0.35 * uGlitch), breaks = float(block.x < 0.2 * uGlitch * uGlitch);
    vec2 at = vec2(slips * (row.y - 0.5) * 0.07 * uGlitch, 0.0);
    vec2 coarse = vec2(128.0, 72.0);
    at += breaks * ((floor(vPlace * coarse) + 0.5) / coarse - vPlace + (block.yz - 0.5) * 0.03);

    vec2 split = vec2(uGlitch * uGlitch * (0.004 + 0.008 * slips), 0.0);
    vec3 color = SMOOTHS == 1 ? smoothed(at) : sourceAt(at);
    color.rb = mix(color.rb, vec2(sourceAt(at + split).r, sourceAt(at - split).b), min(uGlitch * 3.0, 1.0));
    return color * (1.0 + breaks * (block.y - 0.5) * vec3(0.7, -0.2, -0.3));
}
#else
vec3 picture()
{
    return smoothed(vec2(0.0));
}
#endif

void main()
{
    vec3 color = picture();
    color = mix(vec3(luma(color)), color, uFilterAndSaturation.a) * uFilterAndSaturation.rgb;
    vec2 fromCentre = vPlace - 0.5;
    float outwards = 2.0 * dot(fromCentre, fromCentre);

    // The brightest things shine through, or a sun near the edge would turn grey.
    float through = 0.9 * smoothstep(0.6, 1.0, luma(color));
    oColor = vec4(mix(color, uVignette.rgb, uVignette.a * outwards * (0.3 + 0.4 * outwards) * (1.0 - through)), 1.0);
}
#endif
