#include "instance.glsl"
#include "light.glsl"

// Runs from 0 to 1. Every wave fits a whole number of times into that, and into 100 units, by which a track may jump back.
uniform float time;

out vec3 albedo;
out vec4 surface;
out float sheen;
out vec3 shadowPlace;
flat out float facet;

const float tau = 6.2831853;

void main()
{
    vec3 point = worldPosition();
    vec2 at = point.xz / 100.0;
    vec3 phases = tau * (vec3(dot(at, vec2(7, 9)), dot(at, vec2(-13, 6)), dot(at, vec2(4, -19))) + time * vec3(41, 53, 67));

    facet = dot(cos(phases), vec3(0.45, 0.35, 0.3));
    sheen = pow(max(normalize(normalize(eye - point) + sunward).y, 0.0), 14.0);
    albedo = paint().rgb;
    surface = vec4(at, normalAndGlow.w, fogAt(point));
    shadowPlace = shadowPlaceOf(point, vec3(0, 1, 0));
    gl_Position = project(toClip, point);
}
