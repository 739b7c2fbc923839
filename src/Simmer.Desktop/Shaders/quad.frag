uniform sampler2D source;
noperspective in vec2 uv;
flat in vec4 tint; // premultiplied
out vec4 result;

void main()
{
    result = texture(source, uv) * tint;
}
