#include "shadow.glsl"

uniform sampler2D ripples;
uniform float time;
uniform float hasShadows;
uniform vec3 sunward;
uniform vec4 sun;
uniform vec4 skyAmbient;
uniform vec4 fog;

in vec3 albedo;
in vec4 surface;
in float sheen;
flat in float facet;
out vec4 pixel;

void main()
{
    vec2 at = surface.xy;
    float shore = surface.z;
    vec3 first = texture(ripples, at * vec2(2, 4) + time * vec2(2, 5)).rgb;
    vec3 second = texture(ripples, at * vec2(3, 5) + time * vec2(-4, 3)).rgb;
    float swell = first.r + second.r - 1.0;
    float chop = first.g + second.g - 1.0;
    float lit = max(sunlight(), 1.0 - hasShadows);

    // Surf rolls in towards the shore in broken lines, and lies solid at its very edge.
    float roller = abs(fract(shore * 2.6 - time * 44.0 + swell * 0.5) - 0.5);
    float foam = smoothstep(0.2 * shore, 0.1 * shore - 0.001, roller + chop * 0.25) * smoothstep(0.15, 0.6, shore) * 0.45;
    foam = max(foam, smoothstep(0.84, 0.92, shore + chop * 0.2) * 0.8);

    vec3 light = skyAmbient.rgb + sun.rgb * (0.75 * (0.35 + 0.65 * sunward.y) * mix(0.35, 1.0, lit));
    vec3 water = mix(albedo * (1.0 + facet * 0.09 + swell * 0.14), vec3(0.8, 0.88, 0.9), foam) * light;

    // Crests are the thin lines where the two ripples cancel, and show only on the top of a swell.
    float crest = smoothstep(0.05, 0.01, abs(swell)) * smoothstep(0.0, 0.4, chop + (first.b - 0.5) * 0.8);
    water += (sun.rgb * sheen * lit * (0.07 + facet * 0.03 + crest * 0.4)) + light * crest * 0.11;
    pixel = vec4(mix(water, fog.rgb, surface.w), 1.0);
}
