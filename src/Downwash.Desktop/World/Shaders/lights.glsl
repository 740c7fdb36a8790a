// Point and spot lights. LightSet.Apply sets the uniforms.

// For each light: its position and 1 / range^2; its colour and whether it is a spot; its cone.
uniform vec4 uLights[MAX_LIGHTS * 3];
uniform int uLightCount;

// The light on a surface. The wrap, from 0 to 1, is the share that gets round to its far side.
vec3 lampsOn(vec3 position, vec3 normal, float wrap)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < uLightCount * 3; i += 3)
    {
        vec4 place = uLights[i], color = uLights[i + 1], cone = uLights[i + 2];
        vec3 way = position - place.xyz;
        float squared = dot(way, way) + 1e-4;
        way *= inversesqrt(squared);

        // A spot's bundled light carries further than a bare flame's.
        float spent = min(squared * place.w, 1.0);
        float strength = (1.0 - spent) * (1.0 - spent) / (1.0 + spent * (6.0 - 6.0 * color.w));
        strength *= smoothstep(0.0, 1.0, dot(way, cone.xyz) + cone.w);
        sum += color.rgb * (strength * mix(max(-dot(normal, way), 0.0), 1.0, wrap));
    }

    return sum;
}
