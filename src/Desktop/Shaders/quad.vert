layout(location = 0) in vec3 position;
layout(location = 1) in vec2 atlasPlace;
layout(location = 2) in vec4 color;

uniform vec4 toClip[4];

out vec2 place;
out vec4 shade;

void main()
{
    place = atlasPlace;
    shade = color;
    gl_Position = mat4(toClip[0], toClip[1], toClip[2], toClip[3]) * vec4(position, 1.0);
}
