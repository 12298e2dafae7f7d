// What every pass over a whole picture reads and writes.
uniform sampler2D source;
uniform vec2 sourceSize;

in vec2 place;
out vec4 pixel;

float brightness(vec3 color)
{
    return dot(color, vec3(0.3, 0.55, 0.15));
}
