#include "instance.glsl"

out vec4 shade;

// The last number of the finish is how much the instance covers: 1 for transparent, 0 for additive.
void main()
{
    vec4 straight = paint();
    shade = vec4(straight.rgb + finish.rgb, finish.w) * straight.a;
    gl_Position = project(toClip, worldPosition());
}
