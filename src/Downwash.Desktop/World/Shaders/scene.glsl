// The view and the atmosphere, as SceneBlock lays them out, and what every shader of the world does with them.

layout(std140) uniform Scene
{
    mat4 worldToClip;
    vec3 eye;           float time;
    vec3 toSun;         float exposure;
    vec3 toDisc;        float hazeStart;
    vec3 sunLight;      float hazeDensity;
    vec3 ambientSky;    float hazeThinning;
    vec3 ambientGround; float hazeEnd;
    vec3 zenith;        float stars;
    vec3 horizon;       float moon;
    vec3 cloudColor;    float cloudCover;
    vec3 sunHaze;       float sunHazeShare;
};

uniform sampler2D uNoise;

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

// The powers 2.2 and 1 / 2.2, near enough and several times cheaper without a graphics card.
vec3 toLinear(vec3 color)
{
    return color * color * (0.75 + 0.25 * color);
}

vec3 toDisplay(vec3 light)
{
    vec3 root = sqrt(light);
    return root * (1.138 - 0.138 * root);
}

// A filmic curve from any amount of light to the colours of a screen.
vec3 toneMap(vec3 light)
{
    light *= 0.86 * exposure;
    return toDisplay(clamp(light * (2.51 * light + 0.03) / (light * (2.43 * light + 0.59) + 0.14), 0.0, 1.0));
}

// What a shader writes for an amount of light: the light itself where a later pass maps it.
vec3 encode(vec3 light)
{
#if HIGH_RANGE
    return light;
#else
    return toneMap(light);
#endif
}

vec3 ambientOn(vec3 normal)
{
    return mix(ambientGround, ambientSky, normal.y * 0.5 + 0.5);
}

// 1 towards the sun or moon, and half of that 17 degrees away.
float nearDisc(vec3 direction)
{
    float near = max(dot(direction, toDisc), 0.0);
    near *= near;
    near *= near;
    near *= near;
    return near * near;
}

vec3 hazeColor(vec3 direction)
{
    return mix(horizon, sunHaze, nearDisc(direction) * sunHazeShare);
}

// The sky without clouds or disc, as water and glass mirror it.
vec3 skyColor(vec3 direction)
{
    return mix(hazeColor(direction), zenith, smoothstep(0.0, 0.3, direction.y) * (1.0 - 0.6 * nearDisc(direction)));
}

// The air before a point: the light that it adds, and the share of the point's own light that gets through.
vec4 hazeBefore(vec3 point)
{
    vec3 sight = point - eye;
    float range = length(sight);
    float density = hazeDensity * exp(-max(point.y, 0.0) * hazeThinning);
    float clear = exp(-max(range - hazeStart, 0.0) * density) * saturate(3.0 - 3.0 * range / hazeEnd);
    return vec4(hazeColor(sight / range) * (1.0 - clear), clear);
}
