uniform vec4 toClip; // scale and offset from pixels
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerTint;
layout(location = 3) in float cornerGrey;
noperspective out vec2 uv;
flat out vec4 tint;
flat out float grey;

void main()
{
    uv = cornerUv;
    tint = cornerTint;
    grey = cornerGrey;
    gl_Position = vec4(position * toClip.xy + toClip.zw, 0.0, 1.0);
}
