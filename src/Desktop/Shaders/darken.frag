#include "screen.glsl"

uniform float strength;

void main()
{
    pixel = vec4(0.0, 0.01, 0.05, 1.0) * texture(source, place).a * strength;
}
