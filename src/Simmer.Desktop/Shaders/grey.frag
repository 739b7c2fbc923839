uniform sampler2D source;
noperspective in vec2 uv;
flat in vec4 tint; // premultiplied
out vec4 result;

void main()
{
    vec4 colour = texture(source, uv) * tint;
    result = vec4(vec3(dot(colour.rgb, vec3(0.299, 0.587, 0.114))), colour.a);
}
