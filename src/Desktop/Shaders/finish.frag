#include "screen.glsl"

uniform sampler2D bloom;
uniform float bloomStrength;
uniform float isOpaque;
uniform float opacity;
uniform float smoothing;

float brightnessAt(ivec2 offset)
{
    return brightness(texelFetch(source, clamp(ivec2(place * sourceSize) + offset, ivec2(0), ivec2(sourceSize) - 1), 0).rgb);
}

// Finds which way an edge runs from the four diagonal neighbours, and blurs along it only.
vec4 smoothed()
{
    vec4 around = vec4(brightnessAt(ivec2(-1, -1)), brightnessAt(ivec2(1, -1)), brightnessAt(ivec2(-1, 1)), brightnessAt(ivec2(1, 1)));
    vec2 along = vec2(dot(around, vec4(1, 1, -1, -1)), dot(around, vec4(1, -1, 1, -1)) * -1.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.06), -4.0, 4.0) * smoothing / sourceSize;
    return (texture(source, place + along) + texture(source, place - along)) * 0.5;
}

void main()
{
    vec4 scene = smoothed();
    vec3 glow = texture(bloom, place).rgb * bloomStrength;
    pixel = vec4(scene.rgb + glow * (1.0 - scene.rgb * 0.5), max(scene.a, isOpaque)) * opacity;
}
