// Lights the corners instead of the pixels: on small triangles it looks the same, at a fraction of the cost.
#include light.glsl
uniform mat4 viewProjection;
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 packedNormal;
layout(location = 2) in vec4 vertexColour;
out vec4 colour;

void main()
{
    colour = light(vertexColour, vec4(packedNormal.xyz * 2.0 - 1.0, packedNormal.w));
    gl_Position = viewProjection * vec4(position, 1.0);
}
