// Smoke, fire, glow and paint, as SpriteVertex describes them. The colour comes out multiplied by its alpha, so that
// what adds light and what covers can share one sorted call.

#include "scene.glsl"

const float SMOKE = 0.0, FIRE = 1.0, GLOW = 2.0, PAINT = 3.0;

#ifdef VERTEX
#include "lights.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aShapeAndGrain;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aFillAndTone;

out vec4 vShapeAndGrain;
out vec4 vColor;
out vec4 vAddedAndTone;
flat out float vFill;

void main()
{
    gl_Position = worldToClip * vec4(aPosition, 1.0);
    vec4 haze = hazeBefore(aPosition);
    vFill = aFillAndTone.x;

    // Even black smoke shows the fire below it.
    vec3 lamps = vFill == SMOKE ? lampsOn(aPosition, vec3(0.0), 1.0) * (0.4 * aColor.rgb + 0.025) : vec3(0.0);
    vShapeAndGrain = aShapeAndGrain;

    // Smoke thins out near the eye, or the gunner's own rockets would blind them.
    float clearing = vFill == SMOKE ? smoothstep(0.0, 110.0, gl_Position.w) : 1.0;
    vColor = vec4(aColor.rgb * haze.a, aColor.a * clearing);
    vAddedAndTone = vec4(vFill == GLOW ? vec3(0.0) : haze.rgb + lamps * haze.a, aFillAndTone.y);
}
#else
in vec4 vShapeAndGrain;
in vec4 vColor;
in vec4 vAddedAndTone;
flat in float vFill;
out vec4 oColor;

vec3 flame(float heat)
{
    float squared = heat * heat;
    return vec3(0.1, 0.02, 0.01) + vec3(5.0, 0.55, 0.04) * squared + vec3(3.0, 3.0, 0.55) * (squared * squared * heat);
}

void main()
{
    float inside = max(1.0 - length(vShapeAndGrain.xy), 0.0), tone = vAddedAndTone.w;
    vec2 grain = texture(uNoise, vShapeAndGrain.zw).rg;
    float thickness = inside - 0.55 * (1.0 - grain.r);
    float cover = vColor.a * (vFill == PAINT ? min(inside * 2.5, 1.0) : smoothstep(0.0, 0.22, thickness));

    vec3 light = vColor.rgb;
    if (vFill == SMOKE)
        light *= ambientSky * 1.15 + sunLight * (0.1 + 0.55 * saturate(0.4 + 0.65 * tone + 1.1 * (grain.r - 0.5)));
    else if (vFill == FIRE)
        light *= flame(min(saturate(1.7 * thickness + 0.9 * (grain.g - 0.5)) * tone, 2.0));
    else if (vFill == GLOW)
        light *= inside * inside * vColor.a;

    light = encode(light + vAddedAndTone.rgb);
    if (vFill != GLOW)
        oColor = vec4(light, 1.0) * cover;
    else // Added after the tone map, light must also dim what is behind it, or every glow burns out to white.
        oColor = vec4(light, HIGH_RANGE == 1 ? 0.0 : 0.8 * max(light.r, max(light.g, light.b)));
}
#endif
