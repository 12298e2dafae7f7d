// What every mesh shader reads: a vertex, and the instance that it belongs to.
layout(location = 0) in vec4 positionAndAccent;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 rowX;
layout(location = 4) in vec4 rowY;
layout(location = 5) in vec4 rowZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 finish;
layout(location = 8) in vec4 accent;

uniform vec4 toClip[4];

vec3 worldPosition()
{
    vec4 local = vec4(positionAndAccent.xyz, 1.0);
    return vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
}

vec4 paint()
{
    return color * tint * mix(vec4(1.0), accent, positionAndAccent.w);
}

vec4 project(vec4 matrix[4], vec3 point)
{
    return matrix[0] * point.x + matrix[1] * point.y + matrix[2] * point.z + matrix[3];
}
