// Lays the shade over the fully lit scenery.
#include darken.glsl
uniform sampler2D scenery, shade;
in vec2 uv;
out vec4 result;

void main()
{
    vec2 seen = texture(shade, uv).rg;
    result = vec4(darken(texture(scenery, uv), seen.r, seen.g), 1.0);
}
