#include "instance.glsl"

out vec4 shade;

void main()
{
    shade = vec4(1.0);
    gl_Position = project(toClip, worldPosition());
}
