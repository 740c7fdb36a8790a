// Flat-shaded meshes. SHADING is one of the levels below, as the enum Shading explains them. Only a face's last vertex
// carries its normal and colour, so whatever comes from those is flat.

#define PLAIN 0
#define LIT 1
#define DETAILED 2
#define DISSOLVING 3
#define TRANSLUCENT 4

// With nothing that varies across a face, even the tone map is done once for all of its pixels.
#define ONE_COLOR (SHADING == PLAIN && SHADOW_TAPS == 0)

#include "scene.glsl"
#include "shadows.glsl"

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
#endif

flat VARYING vec3 vInShade;
#if !ONE_COLOR
flat VARYING vec3 vFromSun;
#endif
#if SHADING >= LIT
flat VARYING vec3 vAlbedo;
flat VARYING vec3 vNormal;
VARYING vec3 vPosition;
#endif
#if SHADING >= DETAILED
flat VARYING vec3 vGlossDamageAlpha;
VARYING vec2 vSootPlace;
#endif

#ifdef VERTEX
#include "instance.glsl"

const float GLOW_BRIGHTNESS = 3.0;

void main()
{
    vec3 position = worldPosition(), normal = worldNormal();
    gl_Position = worldToClip * vec4(position, 1.0);
    placeInShadows(position, normal);

#if SHADING == TRANSLUCENT
    normal = faceforward(normal, position - eye, normal);
#endif
    float finish = aNormalAndFinish.w * 127.0;
    float glow = step(1.5, finish), gloss = step(0.5, finish) - glow;
    vec3 color = toLinear(aColor.rgb * aTint.rgb), albedo = color * (1.0 - glow);
    vec3 inShade = albedo * ambientOn(normal) + color * (glow * GLOW_BRIGHTNESS) + toLinear(aEmissiveAndDamage.rgb);
    vec3 fromSun = albedo * sunLight * max(dot(normal, toSun), 0.0);

#if SHADING >= DETAILED
    vGlossDamageAlpha = vec3(gloss, aEmissiveAndDamage.a, aTint.a * (SHADING == TRANSLUCENT ? aColor.a : 1.0));
    vSootPlace = (aPosition.xz + aPosition.y * vec2(0.7, 0.5)) * 0.045;
#else
    vec4 haze = hazeBefore(position);
    inShade = inShade * haze.a + haze.rgb;
    fromSun *= haze.a;
    albedo *= haze.a;
#endif

#if ONE_COLOR
    vInShade = encode(inShade + fromSun);
#else
    vInShade = inShade;
    vFromSun = fromSun;
#endif
#if SHADING >= LIT
    vAlbedo = albedo;
    vNormal = normal;
    vPosition = position;
#endif
}
#else
#include "lights.glsl"

out vec4 oColor;

#if SHADING >= DETAILED
vec3 mirrored(float sun)
{
    vec3 sight = normalize(vPosition - eye), bounce = reflect(sight, vNormal);
    float grazing = 1.0 - abs(dot(sight, vNormal));
    vec3 surroundings = mix(ambientGround, skyColor(bounce), smoothstep(-0.25, 0.05, bounce.y));
    float glint = smoothstep(0.93, 1.0, dot(bounce, toSun));
    return surroundings * (0.1 + 0.5 * grazing * grazing * grazing) + sunLight * (glint * glint * sun * 0.35);
}

// Blotches that spread and a general dulling, as the share of light that is left.
float unburnt(float damage)
{
    float blotch = smoothstep(0.0, 0.2, damage * 0.62 + 0.1 - texture(uNoise, vSootPlace).r) * min(damage * 8.0, 1.0);
    return (1.0 - 0.8 * blotch) * (1.0 - 0.5 * damage);
}
#endif

void main()
{
#if ONE_COLOR
    oColor = vec4(vInShade, 1.0);
#else
    float sun = sunShare(), alpha = 1.0;
    vec3 light = vInShade + vFromSun * sun;
#if SHADING >= LIT
    light += vAlbedo * lampsOn(vPosition, vNormal, 0.15);
#endif
#if SHADING >= DETAILED
    vec4 haze = hazeBefore(vPosition);
    light = (light + mirrored(sun) * vGlossDamageAlpha.x) * (unburnt(vGlossDamageAlpha.y) * haze.a) + haze.rgb;
#endif
#if SHADING == DISSOLVING
    // An even scatter of thresholds from 0 to 1 over the pixels.
    if (fract(dot(floor(gl_FragCoord.xy), vec2(0.7548777, 0.5698403))) >= vGlossDamageAlpha.z)
        discard;
#elif SHADING == TRANSLUCENT
    alpha = vGlossDamageAlpha.z;
#endif
    oColor = vec4(encode(light), 1.0) * alpha;
#endif
}
#endif
