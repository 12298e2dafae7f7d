uniform sampler2D atlas;

in vec2 place;
in vec4 shade;
out vec4 pixel;

void main()
{
    pixel = texture(atlas, place) * shade;
}
