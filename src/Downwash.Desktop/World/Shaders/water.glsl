// The faces of the bed, lifted to the surface. How far they were lifted is the depth.

#include "scene.glsl"
#include "shadows.glsl"

uniform float uLevel;

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

out vec3 vPosition;
out float vDepth;

void main()
{
    vPosition = vec3(aPosition.x, uLevel, aPosition.z);
    vDepth = uLevel - aPosition.y;
    gl_Position = worldToClip * vec4(vPosition, 1.0);
    placeInShadows(vPosition, vec3(0.0));
}
#else
#include "lights.glsl"

uniform vec3 uShallow;
uniform vec3 uDeep;
uniform vec3 uFoam;
uniform float uDeepAt;
uniform float uRipple;

in vec3 vPosition;
in float vDepth;
out vec4 oColor;

const vec3 UP = vec3(0.0, 1.0, 0.0);

// Two layers of noise that drift against each other, each part from about -0.5 to 0.5.
vec2 ripples()
{
    float drift = time * min(uRipple, 1.0);
    vec2 broad = texture(uNoise, vPosition.xz * vec2(0.008, 0.016) + drift * 0.006).rg;
    vec2 fine = texture(uNoise, vPosition.xz * vec2(0.027, 0.04) - drift * 0.013).gr;
    return broad + fine - 1.0;
}

// A band along the shore, and a thin line that washes to and fro before it.
float foam(float depth)
{
    float wash = 1.25 + 0.25 * uRipple * (abs(fract(time * 0.15) * 4.0 - 2.0) - 1.0);
    return 0.8 * (1.0 - smoothstep(0.3, 0.55, depth)) + 0.2 * (1.0 - smoothstep(0.05, 0.16, abs(depth - wash)));
}

void main()
{
    vec3 sight = normalize(vPosition - eye);
    float sun = sunShare();
    vec2 ripple = ripples();

    // Far ripples are finer than a pixel and would only shimmer. Ice has ripples too, which stand still.
    vec2 slope = ripple * (0.28 * max(uRipple, 0.6) * saturate(0.25 - sight.y * 9.0));
    vec3 bounce = reflect(sight, normalize(vec3(slope.x, 1.0, slope.y)));
    bounce.y = abs(bounce.y);

    vec3 falling = 0.7 * (ambientSky + sunLight * (max(toSun.y, 0.0) * mix(0.35, 1.0, sun)));
    falling = mix(falling, vec3(dot(falling, vec3(0.333))), 0.5) + lampsOn(vPosition, UP, 0.3);
    vec3 light = mix(uShallow, uDeep, smoothstep(0.0, uDeepAt, vDepth)) * (1.0 + 0.35 * ripple.x) * falling;

    float grazing = saturate(1.0 + sight.y);
    grazing *= grazing * grazing;
    light = mix(light, skyColor(bounce), 0.8 * grazing * grazing);
    light += sunLight * (1.7 * smoothstep(0.994, 1.0, dot(bounce, toDisc)) * sun * grazing);
    light = mix(light, uFoam * falling, foam(vDepth + 0.9 * ripple.y));

    vec4 haze = hazeBefore(vPosition);
    oColor = vec4(encode(light * haze.a + haze.rgb), 1.0);
}
#endif
