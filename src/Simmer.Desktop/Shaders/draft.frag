// A quick stand-in for shade.frag, shown for the few frames that the real thing takes.
#include depth.glsl
#include shadowmap.glsl
in vec2 uv;
out vec4 result;

void main()
{
    vec3 point = pointAt(uv);
    point -= normalize(point) * 0.05;
    result = vec4(sunSeenAt((viewToShadow * vec4(point, 1.0)).xyz - vec3(0.0, 0.0, 0.0006)), 1.0, 0.0, 1.0);
}
