#include "instance.glsl"
#include "light.glsl"

uniform float marksGlow;

out vec4 shade;
out vec3 sunlit;
out vec3 shadowPlace;

// A negative shininess marks an unlit instance.
void main()
{
    vec3 point = worldPosition();
    vec3 local = normalAndGlow.xyz * 2.0 - 1.0;
    vec3 acrossX = cross(rowY.xyz, rowZ.xyz);
    vec3 normal = vec3(dot(acrossX, local), dot(cross(rowZ.xyz, rowX.xyz), local), dot(cross(rowX.xyz, rowY.xyz), local));
    normal = normalize(normal * dot(acrossX, rowX.xyz));

    vec3 toEye = normalize(eye - point);
    vec3 albedo = paint().rgb;
    float glow = normalAndGlow.w;
    float unlit = max(glow, step(finish.w, -0.5));
    float facing = max(dot(normal, sunward), 0.0);
    float glint = pow(max(dot(normal, normalize(sunward + toEye)), 0.0), 24.0) * max(finish.w, 0.0) * min(facing * 4.0, 1.0);
    float grazing = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    vec3 ambient = albedo * mix(groundAmbient.rgb, skyAmbient.rgb, normal.y * 0.5 + 0.5) + rim.rgb * grazing * grazing * grazing * 0.7;

    // Lamps cut through the fog; what is unlit, such as the sky, ignores it.
    float haze = fogAt(point) * (1.0 - glow * 0.4) * step(-0.5, finish.w);
    shade = vec4(mix(mix(ambient, albedo, unlit) + finish.rgb, fog.rgb, haze), 1.0 - glow * (1.0 - haze) * marksGlow);
    sunlit = sun.rgb * (albedo * facing * sunShare + glint) * (1.0 - unlit) * (1.0 - haze);
    shadowPlace = shadowPlaceOf(point, normal);
    gl_Position = project(toClip, point);
}
