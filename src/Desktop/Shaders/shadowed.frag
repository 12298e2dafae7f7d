#include "shadow.glsl"

in vec4 shade;
in vec3 sunlit;
out vec4 pixel;

void main()
{
    pixel = vec4(shade.rgb + sunlit * sunlight(), shade.a);
}
