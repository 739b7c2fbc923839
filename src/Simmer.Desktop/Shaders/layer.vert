// Shrinks the movers' layer to the screen; smooth sampling averages its samples.
uniform float share; // of the layer's width and height that was drawn into
layout(location = 0) in vec2 corner;
out vec2 uv;

void main()
{
    uv = corner * share;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
