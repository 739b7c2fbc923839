// Shrinks the movers' layer to the screen; smooth sampling averages its samples.
uniform sampler2D source;
uniform float share; // of the layer's width and height that was drawn into
noperspective in vec2 uv;
out vec4 result;

void main()
{
    result = texture(source, uv * share);
}
