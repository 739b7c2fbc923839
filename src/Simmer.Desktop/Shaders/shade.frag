// How much of the sun (red) and of the sky (green) each pixel of the scenery sees. The pixel's four depth samples
// share the taps between them, which smooths the edges at no extra cost.
#include depth.glsl
#include shadowmap.glsl
uniform float penumbra; // as a fraction of the shadow map
in vec2 uv;
out vec4 result;

const int SunTaps = 5, SkyTaps = 8;
const float Reach = 0.6;

// Of two neighbours the nearer in depth is taken, since the other may lie beyond an outline.
vec3 slope(vec3 point, vec2 place, vec2 stride)
{
    vec3 ahead = pointAt(place + stride) - point, behind = point - pointAt(place - stride);
    return abs(ahead.z) < abs(behind.z) ? ahead : behind;
}

// Each tap is the one before, turned by the golden angle.
const mat2 Turn = mat2(-0.737369, 0.675490, -0.675490, -0.737369);

float sunSeen(vec3 point, vec3 normal, vec2 spoke, float first)
{
    vec3 centre = (viewToShadow * vec4(point + normal * 0.035, 1.0)).xyz;
    // The taps follow the surface's tilt, or a wide filter would have it shadow itself.
    vec3 tilt = mat3(viewToShadow) * normal;
    vec3 stretch = vec3(viewToShadow[0][0], viewToShadow[1][0], viewToShadow[2][0]);
    vec3 squash = vec3(viewToShadow[0][2], viewToShadow[1][2], viewToShadow[2][2]);
    tilt /= vec3(vec2(dot(stretch, stretch)), dot(squash, squash));
    vec2 fall = tilt.xy / max(-tilt.z, 0.3 / length(squash));
    float seen = 0.0;
    for (int i = 0; i < SunTaps; i++, spoke = Turn * spoke)
    {
        vec2 offset = spoke * penumbra * sqrt((float(i) + first) / float(SunTaps));
        seen += sunSeenAt(centre + vec3(offset, min(dot(offset, fall), 0.0) - 0.0001));
    }
    return seen / float(SunTaps);
}

float skySeen(vec3 point, vec3 normal, vec2 place, vec2 spoke, float first, vec2 size)
{
    vec2 reach = Reach * 0.5 / (lens.xy * point.z);
    float hidden = 0.0;
    for (int i = 0; i < SkyTaps; i++, spoke = Turn * spoke)
    {
        vec2 there = place + spoke * reach * ((float(i) + first) / float(SkyTaps));
        if (there != clamp(there, 0.0, 1.0)) continue;
        vec3 to = pointAt((floor(there * size) + 0.5) / size) - point;
        float gap = length(to) + 1e-4;
        hidden += max((dot(to, normal) - 0.012) / gap - 0.08, 0.0) * clamp(1.6 - gap / Reach, 0.0, 1.0);
    }
    return 1.0 - min(hidden * 1.8 / float(SkyTaps), 1.0);
}

void main()
{
    vec2 size = vec2(textureSize(depth, 0));
    float noise = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
    vec2 spoke = vec2(cos(noise * 6.2832), sin(noise * 6.2832));
    vec2 seen = vec2(0.0);
    for (int i = 0; i < 4; i++, spoke = vec2(-spoke.y, spoke.x))
    {
        vec2 place = (floor(uv * size + (vec2(i & 1, i >> 1) - 0.5) * 0.5) + 0.5) / size;
        vec3 point = pointAt(place);
        vec3 normal = normalize(cross(
            slope(point, place, vec2(0.0, 1.0 / size.y)), slope(point, place, vec2(1.0 / size.x, 0.0))));
        float first = (float(i) + 0.5) / 4.0;
        seen += vec2(sunSeen(point, normal, spoke, first), skySeen(point, normal, place, spoke, first, size));
    }
    result = vec4(seen / 4.0, 0.0, 1.0);
}
