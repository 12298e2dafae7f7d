#include "screen.glsl"

uniform float marksGlow;
uniform vec2 spread;

// What blooms is what glows, which the scene marks by a low alpha, and whatever is nearly white.
vec3 glowAt(vec2 offset)
{
    vec4 scene = texture(source, place + offset * spread);
    return scene.rgb * max((1.0 - scene.a) * marksGlow, smoothstep(0.78, 1.0, brightness(scene.rgb)) * 0.35);
}

void main()
{
    pixel = vec4((glowAt(vec2(-1, -1)) + glowAt(vec2(1, -1)) + glowAt(vec2(-1, 1)) + glowAt(vec2(1, 1))) * 0.25, 0.0);
}
