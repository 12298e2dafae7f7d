// The light and the air, worked out for each vertex: faces are flat, so that is as good as for each pixel and far cheaper.
uniform vec3 eye;
uniform vec3 forward;
uniform vec3 sunward;
uniform vec4 sun;
uniform vec4 skyAmbient;
uniform vec4 groundAmbient;
uniform vec4 rim;
uniform vec4 fog;
uniform vec2 fogRange;
uniform vec4 toSun[4];
uniform float shadowTexel;

// Full sun and the sky together light a face to about its own colour.
const float sunShare = 0.75;

float fogAt(vec3 point)
{
    return fog.a * clamp((dot(point - eye, forward) - fogRange.x) * fogRange.y, 0.0, 1.0);
}

// Lifted off the surface, so that a face does not shade itself.
vec3 shadowPlaceOf(vec3 point, vec3 normal)
{
    return project(toSun, point + (normal * 1.2 + sunward) * shadowTexel).xyz;
}
