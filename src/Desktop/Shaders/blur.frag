#include "screen.glsl"

uniform vec2 stride;

void main()
{
    pixel = texture(source, place) * 0.294
        + (texture(source, place + stride * 1.333) + texture(source, place - stride * 1.333)) * 0.353;
}
