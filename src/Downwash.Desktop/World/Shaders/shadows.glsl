// Looks up the sun's shadow. ShadowPass.Apply sets the uniforms.

#if SHADOW_TAPS > 0
uniform sampler2DShadow uShadows;
uniform mat4 uWorldToSun;
uniform vec4 uSunToAtlas[2]; // For each cascade, a scale and an offset.
uniform vec4 uShadowReach;   // The depths at which the cascades end, then the metres that a texel of each covers.
uniform vec2 uShadowTexel;

#ifdef VERTEX
out vec3 vInSun;

// Looking from a little above the surface keeps it from shadowing itself.
void placeInShadows(vec3 position, vec3 normal, float depth)
{
    float texel = mix(uShadowReach.z, uShadowReach.w, smoothstep(0.8, 1.0, depth / uShadowReach.x));
    vInSun = (uWorldToSun * vec4(position + normal * texel, 1.0)).xyz;
}
#else
in vec3 vInSun;

float sunAt(vec3 place, float x, float y)
{
    return texture(uShadows, vec3(place.xy + vec2(x, y) * uShadowTexel, place.z));
}

// From 0 in full shadow to 1 in the open.
float sunShare()
{
    float depth = 1.0 / gl_FragCoord.w;
    vec4 toAtlas = depth < uShadowReach.x ? uSunToAtlas[0] : uSunToAtlas[1];
    vec3 place = vec3(vInSun.xy * toAtlas.xy + toAtlas.zw, vInSun.z);
#if SHADOW_TAPS == 1
    float share = sunAt(place, 0.0, 0.0);
#elif SHADOW_TAPS == 2
    float share = (sunAt(place, -0.45, -0.45) + sunAt(place, 0.45, 0.45)) / 2.0;
#else
    float share = (sunAt(place, -0.7, -0.3) + sunAt(place, 0.3, -0.7) + sunAt(place, 0.7, 0.3) + sunAt(place, -0.3, 0.7)) / 4.0;
#endif
    return mix(share, 1.0, clamp(5.0 * depth / uShadowReach.y - 4.0, 0.0, 1.0));
}
#endif

#else
void placeInShadows(vec3 position, vec3 normal, float depth)
{
}

float sunShare()
{
    return 1.0;
}
#endif
