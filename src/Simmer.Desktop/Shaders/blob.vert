layout(location = 0) in vec2 corner;
layout(location = 1) in vec4 cornerBall;
layout(location = 2) in float cornerStrength;
out vec2 uv;
flat out vec4 ball;
flat out float strength;

void main()
{
    uv = corner;
    ball = cornerBall;
    strength = cornerStrength;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}
