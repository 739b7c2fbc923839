#include light.glsl
in vec4 surface;
in vec4 colour;
out vec4 result;

void main()
{
    result = light(colour, surface);
}
