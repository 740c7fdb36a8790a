// Looks up the sun's shadow. ShadowPass.Apply sets the uniforms.

#if SHADOW_TAPS > 0
uniform sampler2DShadow uShadows;
uniform mat4 uWorldToSun;
uniform vec4 uSunToAtlas[2]; // For each cascade, a scale and an offset.
uniform vec4 uShadowReach;   // The depths at which the cascades end, then the metres that a texel of each covers.
uniform vec2 uShadowTexel;

#ifdef VERTEX
out vec3 vInSun;
flat out vec3 vNormalInSun;

void placeInShadows(vec3 position, vec3 normal)
{
    vInSun = (uWorldToSun * vec4(position, 1.0)).xyz;
    vNormalInSun = mat3(uWorldToSun) * normal;
}
#else
in vec3 vInSun;
flat in vec3 vNormalInSun;

float sunAt(vec3 place, float x, float y)
{
    return texture(uShadows, vec3(place.xy + vec2(x, y) * uShadowTexel, place.z));
}

// From 0 in full shadow to 1 in the open.
float sunShare()
{
    float depth = 1.0 / gl_FragCoord.w;
    bool isNear = depth < uShadowReach.x;
    vec4 toAtlas = isNear ? uSunToAtlas[0] : uSunToAtlas[1];

    // Looking from a texel above the surface keeps it from shadowing itself.
    vec3 place = vInSun + vNormalInSun * (isNear ? uShadowReach.z : uShadowReach.w);
    place.xy = place.xy * toAtlas.xy + toAtlas.zw;
#if SHADOW_TAPS == 1
    float share = sunAt(place, 0.0, 0.0);
#elif SHADOW_TAPS == 2
    float share = (sunAt(place, -0.45, -0.45) + sunAt(place, 0.45, 0.45)) / 2.0;
#else
    float share = (sunAt(place, -0.7, -0.3) + sunAt(place, 0.3, -0.7)
        + sunAt(place, 0.7, 0.3) + sunAt(place, -0.3, 0.7)) / 4.0;
#endif
    return mix(share, 1.0, clamp(5.0 * depth / uShadowReach.y - 4.0, 0.0, 1.0));
}
#endif

#else
void placeInShadows(vec3 position, vec3 normal)
{
}

float sunShare()
{
    return 1.0;
}
#endif
