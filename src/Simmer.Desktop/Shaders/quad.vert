uniform vec4 toClip; // scale and offset from pixels
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerTint;
// Plain interpolation would lead Mesa to its quick way of drawing, which loses the tint's alpha in some tiles.
noperspective out vec2 uv;
flat out vec4 tint;

void main()
{
    uv = cornerUv;
    tint = cornerTint;
    gl_Position = vec4(position * toClip.xy + toClip.zw, 0.0, 1.0);
}
