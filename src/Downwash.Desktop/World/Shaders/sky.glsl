// The sky with its clouds and sun; with NIGHT also stars and a moon; with INDOORS only a background.

#include "screen.glsl"

#ifdef FRAGMENT
#include "scene.glsl"

uniform vec3 uRight;
uniform vec3 uUp;
uniform vec3 uForward;
uniform float uPixel; // In radians.

const float DISC_RADIUS = 0.019;
const float STAR_CELLS = 70.0;

float clouds(vec3 direction)
{
    vec2 place = direction.xz / (max(direction.y, 0.0) + 0.08) * 0.05 + time * 0.0005;
    float edge = 0.8 - 0.7 * cloudCover;
    return smoothstep(edge, edge + 0.2, texture(uNoise, place).r) * smoothstep(0.01, 0.08, direction.y);
}

vec3 sun(float offDisc)
{
    float halo = 1.0 / (1.0 + offDisc * offDisc * 500.0);
    return sunLight * (0.7 * halo * halo + 6.0 * (1.0 - smoothstep(0.88 * DISC_RADIUS, 1.1 * DISC_RADIUS, offDisc)));
}

vec3 moonDisc(vec3 direction, float offDisc)
{
    vec3 across = direction - toDisc;
    float seas = smoothstep(0.35, 0.6, texture(uNoise, vec2(across.x - across.z, across.y) * 5.0).g);
    float face = saturate((1.3 * DISC_RADIUS - offDisc) / uPixel) * mix(0.55, 1.3, seas);
    return vec3(0.85, 0.92, 1.0) * (face + 0.12 / (1.0 + offDisc * offDisc * 700.0));
}

// One star somewhere in each of a few cells of space, never much smaller than a pixel.
float starLight(vec3 direction)
{
    vec3 cell = floor(direction * STAR_CELLS), chance = scramble(cell);
    float off = distance(direction, normalize(cell + 0.25 + 0.5 * chance));
    float brightness = fract(chance.x * 37.0 + chance.y * 11.0);
    brightness *= brightness * brightness;
    brightness *= brightness * smoothstep(0.02, 0.15, direction.y);
    return saturate(1.0 - off / max(1.3 * uPixel, 0.0007)) * brightness;
}

void main()
{
    vec2 fromCentre = vPlace * 2.0 - 1.0;
    vec3 direction = normalize(uForward + uRight * fromCentre.x + uUp * fromCentre.y);
    float offDisc = distance(direction, toDisc), cloud = clouds(direction);
    vec3 light = skyColor(direction);
#ifdef NIGHT
    vec3 beyond = mix(sun(offDisc), moonDisc(direction, offDisc), moon) + 2.0 * stars * starLight(direction);
#else
    vec3 beyond = sun(offDisc);
#endif
    light = mix(light, 0.7 * hazeColor(direction) + cloudColor, 0.75 * cloud);
    light += beyond * ((1.0 - 0.8 * cloud) * smoothstep(-0.005, 0.015, direction.y));
    oColor = vec4(encode(light), 1.0);
}
#endif
