// A mesh's vertex and the instance that it is drawn for, as MeshVertex and MeshInstance lay them out.

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormalAndFinish;
layout(location = 2) in vec4 aColor;
layout(location = 3) in mat3x4 aToWorld;
layout(location = 6) in vec4 aTint;
layout(location = 7) in vec4 aEmissiveAndDamage;

vec3 worldPosition()
{
    return vec4(aPosition, 1.0) * aToWorld;
}

// Dividing by each axis's squared length keeps normals upright on a mesh that is stretched.
vec3 worldNormal()
{
    mat3 axes = mat3(aToWorld);
    vec3 stretch = axes[0] * axes[0] + axes[1] * axes[1] + axes[2] * axes[2];
    return normalize((aNormalAndFinish.xyz / max(stretch, 1e-12)) * axes);
}
