// The soft shadow of a ball on the scenery. Blending keeps the darkest, so shadows merge instead of piling up.
#include depth.glsl
#include darken.glsl
uniform sampler2D scenery;
uniform vec3 up;
in vec2 uv;
flat in vec4 ball; // centre in the camera's space, and radius
flat in float strength;
out vec4 result;

void main()
{
    vec3 to = (ball.xyz - pointAt(uv)) / ball.w;
    float along = dot(to, up), gap = dot(to, to);
    float miss = sqrt(max(gap - along * along, 0.0));
    float covered = (1.0 - smoothstep(0.4, 1.3, miss)) * smoothstep(-0.6, 0.0, along) * strength;
    float near = 1.0 - smoothstep(0.0, 4.5, gap);
    result = vec4(darken(texture(scenery, uv), 1.0 - covered, 1.0 - covered * (0.3 + 0.15 * near)), 1.0);
}
