// A piece of the interface that is neither tinted nor faded, and so can be copied.
uniform vec4 toClip; // scale and offset from pixels
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 cornerUv;
out vec2 uv;

void main()
{
    uv = cornerUv;
    gl_Position = vec4(position * toClip.xy + toClip.zw, 0.0, 1.0);
}
